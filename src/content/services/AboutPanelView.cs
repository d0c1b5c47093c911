/*
 * Builds the panel in code and returns just its hidden root, so showing it is left to the caller.
 * Build puts the AboutPanel component on the root first, because the main page's buttons call its
 * methods, then adds both pages under that root. Moving between pages switches one off and the
 * other on, while Close switches off the root. Needs makes the same picture calls with the same
 * arguments as the builders, so a changed size, colour or text belongs in both places.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The grown-ups' corner: the about panel (the app's store page, the maker's other apps, the privacy page, the news
/// ticker) and a second page of recommended apps, on a canvas of its own, hidden. It opens behind the parental gate.
/// </summary>
public static class AboutPanelView
{
    /// <summary>
    /// Lies between the cross-promotion card (820) and the parental gate (900), so the gate ranks
    /// above the panel it guards.
    /// </summary>
    public const int Order = 850;

    /// <summary>The panel's pictures, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => ButtonArt.Pill("More apps", Palette.Teal, 360, 120), () => ButtonArt.Round(Icon.Back, Palette.Sky, 130),
        () => PanelArt.Panel(1320, 860, Palette.Green), () => TextArt.Label("About Vromble", 92, Palette.Yellow),
        () => ButtonArt.Pill("Rate us", Palette.Yellow, 360, 130, Icon.Star), () => ButtonArt.Pill("Our games", Palette.Sky, 360, 130, Icon.Heart),
        () => ButtonArt.Pill("Privacy", Palette.Purple, 360, 130, Icon.Privacy), () => ButtonArt.Round(Icon.Close, Palette.Red, 140),
        () => PanelArt.Card(1100, 130, Palette.Orange),
        () => PanelArt.Panel(1320, 860, Palette.Blue), () => TextArt.Label("More from the maker", 84, Palette.Yellow),
        () => PanelArt.Card(340, 420, Palette.Sky),
        () => CarArt.Thumbnail(12), () => CarArt.Thumbnail(29), () => CarArt.Thumbnail(46),
    ];

    /// <summary>The about panel's object (hidden); put the parental gate in front of it.</summary>
    public static GameObject Build()
    {
        var canvas = ViewParts.Canvas("AboutCanvas", Order);
        var root = ViewParts.Fill("AboutPanel", canvas.Transform).GameObject;
        root.SetActive(false);
        ViewParts.Dim(root);
        root.AddComponent<MenuTools>();
        var panel = root.AddComponent<AboutPanel>();
        var about = MainPage(root, panel);
        var apps = AppsPage(root);
        panel.panels = new[] { about, apps };
        // The swap buttons are added here, not in the page methods, because each needs both pages
        // to exist.
        Link(about, "MoreApps", new Vector2(0f, -305f), ButtonArt.Pill("More apps", Palette.Teal, 360, 120), () => { about.SetActive(false); apps.SetActive(true); });
        Link(apps, "Back", new Vector2(-560f, 360f), ButtonArt.Round(Icon.Back, Palette.Sky, 130), () => { apps.SetActive(false); about.SetActive(true); });
        return root;
    }

    /// <summary>
    /// Takes the root both as parent and as the object Close hides; the component passed in
    /// supplies the handlers of the three middle buttons.
    /// </summary>
    static GameObject MainPage(GameObject root, AboutPanel about)
    {
        var page = ViewParts.Picture("AboutPage", root.Transform, Vector2.Zero, PanelArt.Panel(1320, 860, Palette.Green));
        ViewParts.Picture("Title", page.Transform, new Vector2(0f, 320f), TextArt.Label("About Vromble", 92, Palette.Yellow));
        ViewParts.Words("Words", page.Transform, new Vector2(0f, 175f), new Vector2(1100f, 150f),
            "Pick a car, paint it, and drive it through six worlds.\nMade with care for small drivers and their grown-ups.", 40f);
        Link(page.GameObject, "Rate", new Vector2(-400f, 10f), ButtonArt.Pill("Rate us", Palette.Yellow, 360, 130, Icon.Star), about.Rateus);
        Link(page.GameObject, "MoreGames", new Vector2(0f, 10f), ButtonArt.Pill("Our games", Palette.Sky, 360, 130, Icon.Heart), about.MoreGameClick);
        Link(page.GameObject, "Privacy", new Vector2(400f, 10f), ButtonArt.Pill("Privacy", Palette.Purple, 360, 130, Icon.Privacy), about.privacyClick);
        News(page.Transform);
        // Hides the root, not the page, so the main page's own active flag stays on for the next
        // time the root is shown.
        Link(page.GameObject, "Close", new Vector2(600f, 370f), ButtonArt.Round(Icon.Close, Palette.Red, 140), () => root.SetActive(false));
        return page.GameObject;
    }

    /// <summary>The news ticker: a strip whose headline changes every few seconds; a tap opens its page.</summary>
    static void News(Transform page)
    {
        var strip = ViewParts.Button("News", page, new Vector2(0f, -155f), PanelArt.Card(1100, 130, Palette.Orange));
        var headline = ViewParts.Words("Headline", strip.Transform, Vector2.Zero, new Vector2(1000f, 100f), "", 40f);
        var news = strip.GameObject.AddComponent<GameNews>(n =>
        {
            n.ShowTXT = headline;
            n.NextTime = 4f;
            // Despite its name, LinkURLs receives the headline texts; the tap targets go in
            // LinkURLsView. Both hold three entries, so add to them together.
            n.LinkURLs = new[] { "News: the space garage is open!", "Wash your car after every ride", "Race cars wait on the race track" };
            var store = SafeLinks.StorePage(ServiceSettings.Current.PackageId);
            n.LinkURLsView = new[] { store, ServiceSettings.Current.PackageId, store };
        });
        strip.Clicked.AddListener(news.viewAd);
    }

    static GameObject AppsPage(GameObject root)
    {
        var page = ViewParts.Picture("AppsPage", root.Transform, Vector2.Zero, PanelArt.Panel(1320, 860, Palette.Blue));
        ViewParts.Picture("Title", page.Transform, new Vector2(0f, 320f), TextArt.Label("More from the maker", 84, Palette.Yellow));
        var pictures = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // The cards' x positions come out as -380, 0 and 380; at 340 wide, that leaves a gap
            // of 40 between neighbours.
            var card = ViewParts.Picture($"App{i}", page.Transform, new Vector2((i - 1) * 380f, 0f), PanelArt.Card(340, 420, Palette.Sky));
            var picture = ViewParts.Element("Picture", card.Transform, new Vector2(0f, 40f), new Vector2(280f, 200f)).GameObject.AddComponent<Image>();
            // Gives thumbnails 12, 29 and 46 for i = 0, 1 and 2, the same three that Needs
            // prepares.
            picture.Sprite = CarArt.Thumbnail(12 + i * 17);
            picture.PreserveAspect = true;
            pictures[i] = picture;
            ViewParts.Words("Soon", card.Transform, new Vector2(0f, -130f), new Vector2(300f, 70f), "Coming soon", 38f);
        }
        var list = page.GameObject.AddComponent<RecommendedGames>(r => r.targetSprite = pictures);
        for (var i = 0; i < 3; i++)
        {
            var button = pictures[i].GameObject.AddComponent<Button>();
            button.TargetGraphic = pictures[i];
            // The index is passed as an argument, so each button keeps its own 0, 1 or 2. A lambda
            // reading i would see 3 on every tap, since the loop shares one variable.
            button.Clicked.AddListener(list.LoadAd, i);
        }
        // Starts switched off so that showing the root brings up the main page alone.
        page.GameObject.SetActive(false);
        return page.GameObject;
    }

    /// <summary>
    /// Drops the button it makes; News calls ViewParts.Button directly because it needs the button
    /// afterwards.
    /// </summary>
    static void Link(GameObject page, string name, Vector2 at, Sprite sprite, Action onClick) =>
        ViewParts.Button(name, page.Transform, at, sprite, onClick);
}
