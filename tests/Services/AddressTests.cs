/*
 * Checks which addresses are handed to the platform, and where those addresses come from.
 * SafeLinks.Open is tried directly with whole addresses, then store and privacy links are opened
 * through MenuTools and AboutPanel. OpenedAddresses on the platform records what got through and
 * is what the tests compare. The last tests cover the table the service settings are loaded from,
 * and how a bad entry or a missing table is handled.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class AddressTests
{
    [Theory]
    [InlineData("https://store.vromble.example/store/apps/details?id=com.qoru.vromble", true)]
    [InlineData("https://WWW.QORU.EXAMPLE/privacy/", true)]
    [InlineData("http://store.vromble.example/store/apps/details?id=x", false)]
    [InlineData("https://elsewhere.example/", false)]
    [InlineData("https://store.vromble.example.elsewhere.example/", false)]
    [InlineData("https://store.vromble.example@elsewhere.example/", false)]
    [InlineData("https://store.vromble.example:8443/", false)]
    [InlineData("market://details?id=com.qoru.vromble", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/store/apps/details?id=x", false)]
    [InlineData("com.qoru.vromble", false)]
    [InlineData("", false)]
    public void Only_https_to_an_allowed_host_is_opened_on_the_desktop(string address, bool opened)
    {
        // The host must match as a whole: its letter case does not matter, but plain http, a port,
        // or a longer name that merely begins with an allowed host is refused. In the address with
        // an @, the part before it is user information and the real host is elsewhere.example.
        // Return value, opened address and log line must agree.
        using var game = ServiceGame.New();
        Assert.Equal(opened, SafeLinks.Open(address));
        Assert.Equal(opened ? 1 : 0, game.Host.Platform.OpenedAddresses.Count);
        Assert.Equal(!opened, game.Logged($"refused to open '{address}'"));
    }

    [Theory]
    [InlineData(PlatformKind.Android, "market://details?id=com.qoru.vromble")]
    [InlineData(PlatformKind.Desktop, "https://store.vromble.example/store/apps/details?id=com.qoru.vromble")]
    public void The_store_page_of_an_app_opens_in_the_store_app_where_there_is_one(PlatformKind kind, string expected)
    {
        using var game = ServiceGame.New();
        // Set before the click, since the kind decides between the market form and the web form of
        // the same page.
        game.Host.Platform.Kind = kind;
        game.StartWith(() => new GameObject("Menu").AddComponent<MenuTools>());
        game.Find("Menu").GetComponent<MenuTools>()!.OpenGooglePlay("com.qoru.vromble");
        Assert.Equal(expected, game.Host.Platform.OpenedAddresses.Single());
    }

    [Theory]
    [InlineData("market://details?id=com.qoru.vromble", true)]
    [InlineData("market://details?id=x%26id%3Devil%23frag", true)]
    [InlineData("market://details:8080?id=com.qoru.vromble", false)]
    [InlineData("market://DETAILS?id=com.qoru.vromble", false)]
    [InlineData("market://details/more?id=com.qoru.vromble", false)]
    [InlineData("market://details?id=com.qoru.vromble#Intent;scheme=http;end", false)]
    [InlineData("market://details?id=com.qoru.vromble&referrer=x", false)]
    [InlineData("market://details?id=x&id=y", false)]
    [InlineData("market://details?id=", false)]
    [InlineData("market://details?id=a%2", false)]
    [InlineData("market://search?q=cars", false)]
    public void On_android_a_store_link_opens_only_in_its_exact_form(string address, bool opened)
    {
        using var game = ServiceGame.New();
        // Android also accepts the market form, but only as the lower-case host details with a
        // single, non-empty id: no port, path, fragment or further parameter. An escaped id such
        // as x%26id%3Devil%23frag is one value and passes, while a%2 ends in half an escape and is
        // refused.
        game.Host.Platform.Kind = PlatformKind.Android;
        Assert.Equal(opened, SafeLinks.Open(address));
        Assert.Equal(opened ? new[] { address } : Array.Empty<string>(), game.Host.Platform.OpenedAddresses);
    }

    [Fact]
    public void An_app_id_is_escaped_before_it_goes_into_the_query()
    {
        using var game = ServiceGame.New();
        game.StartWith(() => new GameObject("Menu").AddComponent<MenuTools>());
        // Unescaped, & would start a second parameter and # a fragment; as %26, %3D and %23 the
        // characters stay inside the one id.
        game.Find("Menu").GetComponent<MenuTools>()!.OpenGooglePlay("x&id=evil#frag");
        Assert.Equal("https://store.vromble.example/store/apps/details?id=x%26id%3Devil%23frag", game.Host.Platform.OpenedAddresses.Single());
    }

    [Fact]
    public void The_about_panel_opens_the_first_page_and_its_three_links_with_the_click_sound()
    {
        using var game = ServiceGame.New();
        var sounds = new List<int>();
        // The hook is static, so the finally block below clears it before another test runs.
        ShellHooks.PlaySound = sounds.Add;
        try
        {
            var pages = new GameObject[3];
            game.StartWith(() =>
            {
                var about = new GameObject("About");
                // Kept inactive while it is built, so that switching it on below is what opens the
                // first page.
                about.SetActive(false);
                for (var i = 0; i < 3; i++) pages[i] = new GameObject($"Page{i}", about.Transform);
                about.AddComponent<AboutPanel>(a => a.panels = pages);
            });
            game.Host.AllObjects.First(o => o.Name == "About").SetActive(true);
            Assert.Equal(new[] { true, false, false }, pages.Select(p => p.ActiveSelf));

            var panel = pages[0].Transform.Parent!.GameObject.GetComponent<AboutPanel>()!;
            panel.Rateus();
            panel.MoreGameClick();
            panel.privacyClick();
            Assert.Equal(new[]
            {
                "https://store.vromble.example/store/apps/details?id=com.qoru.vromble",
                "https://store.vromble.example/store/apps/dev?id=3019472658830175162",
                "https://www.qoru.example/privacy/",
            }, game.Host.Platform.OpenedAddresses);
            Assert.Equal(new[] { 0, 0 }, sounds);
        }
        finally { ShellHooks.PlaySound = null; }
    }

    [Fact]
    public void The_service_settings_come_from_the_data_table_and_a_bad_entry_keeps_its_default()
    {
        using var game = ServiceGame.New();
        var shipped = ServiceSettings.Load(DataTable.Read("services.json"));
        Assert.Equal("com.qoru.vromble", shipped.PackageId);
        Assert.Equal("3019472658830175162", shipped.DeveloperId);
        Assert.Equal("127.0.0.1", shipped.PingAddress);
        Assert.False(shipped.DeveloperPanel);

        var bad = ServiceSettings.Load(System.Text.Json.Nodes.JsonNode.Parse("""{ "pingAddress": 5, "allowedHosts": "everything", "store": { "webHost": "a.example" } }"""));
        // Each entry falls back on its own: a number where a text belongs and a text where a list
        // belongs keep their defaults, while the valid webHost beside them is still taken and does
        // not join the allowed hosts.
        Assert.Equal("127.0.0.1", bad.PingAddress);
        Assert.Equal(new[] { "store.vromble.example", "www.qoru.example" }, bad.AllowedHosts);
        Assert.Equal("a.example", bad.StoreHost);
        Assert.True(game.Logged("table entry 'pingAddress' should be a text"));
        Assert.True(game.Logged("table entry 'allowedHosts' should be a list of host names"));
    }

    [Fact]
    public void A_missing_table_is_logged_once_and_reads_as_none()
    {
        using var game = ServiceGame.New();
        // An absent table gives null instead of an exception, so callers must allow for null.
        Assert.Null(DataTable.Read("no-such-table.json"));
        Assert.Equal(1, game.Count("no-such-table.json cannot be read"));
    }
}
