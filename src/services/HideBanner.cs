using Vromble.Engine;

/// <summary>Hides the banner when its scene starts.</summary>
public sealed class HideBanner : Component
{
    protected override void OnStart() => IntitializeAdmob.instance?.HideBanner();
}
