using Vromble.Engine;

/// <summary>A car that drives by itself behind a menu; the scene starts over once it has driven far enough.</summary>
public sealed class StartPoint1 : Component
{
    public CarController? playerCar;

    protected override void OnStart() => LoadCar();

    public void LoadCar()
    {
        if (playerCar == null) return;
        playerCar.HoriTemp = 1f;
        playerCar.cameraDistance = 25f;
        playerCar.motorPower = 1800f;
        playerCar.maxSpeed = 16f;
        CallLater(nameof(wait), 0.1f);
    }

    /// <summary>The demo car drives silently.</summary>
    public void wait()
    {
        if (playerCar?.EngineSoundS is { } engine) engine.Volume = 0f;
    }

    protected override void OnFrame()
    {
        if (playerCar.IsAlive() && playerCar!.Transform.Position.X > 2000f) Scenes.Load(Scenes.ActiveName);
    }
}
