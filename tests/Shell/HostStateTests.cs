using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Shell;

public class HostStateTests
{
    static readonly string[] Road =
        new[] { "0_Splash", "MainMenu", "Car_GarageABTest", "Car_Garage", "CharacterSelection", "ModeSelection", "Car_Paint" }
            .Concat(TrackPlaceholder.Names).Concat(MiniGamePlaceholder.Names).ToArray();

    /// <summary>Every static instance the shell and the services keep.</summary>
    static readonly (string Name, Func<Component?> Read)[] Instances =
    {
        ("AdsInitilizer", () => AdsInitilizer.instance),
        ("AnimatorHandler", () => AnimatorHandler.Instance),
        ("CarGarage", () => CarGarage.instance),
        ("LoadScene", () => LoadScene.instance),
        ("MainSelectionCanvas", () => MainSelectionCanvas.instance),
        ("ResCheck", () => ResCheck.instance),
        ("SoundManager", () => SoundManager.instance),
        ("APICheck", () => APICheck.instance),
        ("AppMatricaEventCall", () => AppMatricaEventCall.instance),
        ("AssignAdIds_Zq", () => AssignAdIds_Zq.instance),
        ("InAppReview", () => InAppReview.Instance),
        ("InitializeFirebase_Zq", () => InitializeFirebase_Zq._Instance),
        ("IntitializeAdmob", () => IntitializeAdmob.instance),
        ("RateUsHandler", () => RateUsHandler.instance),
        ("Request_ReviewNew", () => Request_ReviewNew.instance),
        ("ShowCrossPromotion_Zq", () => ShowCrossPromotion_Zq.instance),
    };

    /// <summary>Visits the road's scenes in turn; for each, the instances it has, each checked to live in this host.</summary>
    static List<string> Walk(TestGame game)
    {
        var seen = new List<string>();
        foreach (var scene in Road)
        {
            game.Host.Start(scene);
            game.Step(3);
            var live = game.Host.AllObjects.ToHashSet();
            foreach (var (name, read) in Instances)
            {
                var instance = read();
                if (instance == null) continue;
                Assert.True(live.Contains(instance.GameObject), $"{scene}: {name} points outside its host");
                seen.Add($"{scene}: {name}");
            }
            var sounds = game.Host.AllObjects.Sum(g => g.GetComponents<SoundManager>().Count);
            if (scene != "0_Splash") Assert.Equal(1, sounds);
        }
        return seen;
    }

    [Fact]
    public void A_second_host_through_the_same_scenes_has_its_own_live_instances_everywhere()
    {
        var first = ShellGame.Start("0_Splash");
        var seenFirst = Walk(first);
        first.Dispose();
        Assert.All(Instances, i => Assert.Null(i.Read()));

        using var second = ShellGame.Start("0_Splash");
        var seenSecond = Walk(second);

        Assert.Contains("MainMenu: SoundManager", seenFirst);
        Assert.Equal(seenFirst, seenSecond);
    }
}
