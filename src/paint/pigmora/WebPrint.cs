using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>The album's print button: printing works only in an online web build, so here it only says so.</summary>
public sealed class WebPrint : Component
{
    public static bool isRunning;

    public string appName = "Vromble";
    public string imageNamePrefix = "Pigmora";
    public AudioClip? flashSFX;
    public Animator? flashEffect;
    /// <summary>Hidden while a picture is taken.</summary>
    public Transform?[] objects = [];

    protected override void OnStart() => isRunning = false;

    public void PrintScreen() =>
        Log.Info("Print feature works only in the online web application, \nyou need to export your web application and deploy it online to your server and test");

    public void HideObjects() => Show(false);

    public void ShowObjects() => Show(true);

    void Show(bool shown)
    {
        foreach (var o in objects)
            if (o != null && !o.GameObject.IsDestroyed) o.GameObject.SetActive(shown);
    }
}
