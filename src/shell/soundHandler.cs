using Vromble.Engine;

/// <summary>Starts a scene's engine sound: a start-up sound a second in, then the engine loop.</summary>
public sealed class soundHandler : Component
{
    protected override void OnStart() => CallLater(nameof(StartEngine), 1f);

    public void StartEngine()
    {
        SoundManager.instance?.PlayEffect_Instance(9);
        CallLater(nameof(PlayEnginSound), 1f);
    }

    public void PlayEnginSound() => SoundManager.instance?.PlayEffect_Loop(12);
}
