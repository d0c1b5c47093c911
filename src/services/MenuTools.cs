using Vromble.Engine;

/// <summary>Menu helpers shared by the panels: opening an app's page in the store.</summary>
public sealed class MenuTools : Component
{
    /// <summary>Opens the store app's link to the app where there is a store app, else the store's web page for it.</summary>
    public void OpenGooglePlay(string appId) =>
        SafeLinks.Open(Platform.Kind == PlatformKind.Android ? SafeLinks.StoreAppLink(appId) : SafeLinks.StorePage(appId));
}
