using System.Numerics;
using Vromble.Engine;
using Vromble.Tests.Services;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Drive;

/// <summary>A track started on its own (its car built from the stored choice), with the pedals a child would press.</summary>
public sealed class TrackGame : IDisposable
{
    public TestGame Game { get; }

    public TrackGame(string track, int carWash = 0, Action<TestGame>? before = null)
    {
        Game = ShellGame.Start(track, before: g =>
        {
            g.Host.Settings.SetInt("CarWash", carWash);
            before?.Invoke(g);
        });
        // The remote switches write "CarWash" once the analytics service is ready: hold the track's own value.
        Game.WaitFor(() => InitializeFirebase_Zq._Instance?.firebaseInitialized == true && Game.Logged(" test"));
        Game.RunUntil(() => CarInput.instance?.carController != null, 2f);
        Game.Host.Settings.SetInt("CarWash", carWash);
    }

    public CarController Car => CarController.instance ?? throw new InvalidOperationException("no car on the track");
    public Body Body => Car.rb ?? throw new InvalidOperationException("the car has no body");
    public Vector2 At => Body.Position;

    public void Gas() => CarInput.instance!.Gas();
    public void Brake() => CarInput.instance!.Brake();
    public void Release() => CarInput.instance!.ReleaseGasBrake();

    /// <summary>Holds gas until the condition holds or the time runs out; false when it did not.</summary>
    public bool DriveUntil(Func<bool> done, float maxSeconds)
    {
        Gas();
        return Game.RunUntil(() =>
        {
            if (CarInput.instance is { carController: { } c } input && c.HoriTemp <= 0f && !c.SlowDown) input.Gas();
            return done();
        }, maxSeconds);
    }

    /// <summary>Puts the car a little before the named object and holds gas.</summary>
    public void DriveFrom(string before, float gap = 6f) => TrackDriving.DriveFrom(Game, before, gap);

    public string Scene => Game.Host.Scenes.ActiveName;

    public void Dispose() => Game.Dispose();
}
