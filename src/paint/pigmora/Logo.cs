using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A logo screen that moves on to the next scene after a while.</summary>
public sealed class Logo : Component
{
    public float sleepTime = 5f;
    public string nextSceneName = "";

    protected override void OnStart() => CallLater(nameof(LoadScene), sleepTime);

    public void LoadScene()
    {
        if (!string.IsNullOrEmpty(nextSceneName)) Scenes.Load(nextSceneName);
    }
}
