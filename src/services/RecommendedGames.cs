using Vromble.Engine;

/// <summary>A list of recommended apps: one picture and one link each; a tap opens an app's link.</summary>
public sealed class RecommendedGames : Component
{
    /// <summary>One picture per recommended app.</summary>
    public Image[] targetSprite = Array.Empty<Image>();
    public string[] ImagesURL = Array.Empty<string>();
    /// <summary>Placeholder pictures, one per app.</summary>
    public Texture[] textures = Array.Empty<Texture>();
    /// <summary>The link of each app: a web address or an app id; empty opens nothing.</summary>
    public string[] LinksURL = Array.Empty<string>();
    public string gameLinks = "";
    public GameObject? Loading;
    public int loaded;

    protected override void OnStart()
    {
        textures = targetSprite.Select(_ => new Texture(4, 4)).ToArray();
        LinksURL = targetSprite.Select(_ => "").ToArray();
    }

    public void LoadAd(int i)
    {
        if (i < 0 || i >= LinksURL.Length)
        {
            Log.Error($"recommended app {i} on '{Name}' does not exist");
            return;
        }
        var link = LinksURL[i];
        if (link.Contains("https")) SafeLinks.Open(link);
        else if (link.Length > 0) Objects.FindFirst<MenuTools>()?.OpenGooglePlay(link);
    }
}
