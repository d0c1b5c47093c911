/*
 * Forwards the ad and promotion calls to their services' current instances, and skips a call when
 * the instance is missing. Showing or hiding the banner also needs the ad id component to be
 * present, while destroying it does not. The score is kept in the settings, and the label is only
 * a view of it, refreshed on start and after each change.
 */
using System.Collections;
using Vromble.Engine;

/// <summary>
/// The developer test panel (placed only when the developer setting is on): banner and promotion calls, a test
/// score, and a screenshot written to the user's cache folder.
/// </summary>
public sealed class TestAdCalls : Component
{
    /// <summary>Shows the test score.</summary>
    public Label? RewardedText;
    public int testInt;

    protected override void OnStart() => ShowScore();

    public void ShowBanner()
    {
        Log.Info("Calling Banner");
        if (AssignAdIds_Zq.instance != null) IntitializeAdmob.instance?.ShowBanner();
    }

    public void HideBanner()
    {
        Log.Info("Calling Banner");
        if (AssignAdIds_Zq.instance != null) IntitializeAdmob.instance?.HideBanner();
    }

    public void ShowPromotion() => ShowCrossPromotion_Zq.instance?.ShowCrossPromo();

    public void VideoAd() => AssignAdIds_Zq.instance?.adCaller?.CallingAdsThroughAssignIds(Adspref.Menu, 0);

    public void VideoAdLovin() { }

    public void AddReward() => AddScore(300);

    public void BuyCoins() => AddScore(100000);

    public void DestroyBanner() => IntitializeAdmob.instance?.DestroyBannerView();

    public void TakeScreenShotAndShare() => StartRoutine(TakeSSAndShare());

    IEnumerator TakeSSAndShare()
    {
        yield return Wait.EndOfFrame();
        ScreenCapture.Request(picture =>
        {
            // The name is fixed, so each screenshot replaces the one before.
            var path = Path.Combine(CacheFolder(), "shared img.png");
            try
            {
                // Does nothing if the folder exists; without the folder the write would fail with
                // an IOException, which is only logged.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, picture.EncodePng());
                Log.Info("screenshot written to " + path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"screenshot could not be written to {path}: {e.Message}");
            }
        });
    }

    /// <summary>The user's cache folder for the game: $XDG_CACHE_HOME/vromble, else ~/.cache/vromble.</summary>
    public static string CacheFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // An empty variable counts as unset, which keeps the path from becoming relative to the
        // working directory.
        var root = !string.IsNullOrEmpty(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "vromble");
    }

    void AddScore(int amount)
    {
        // Adding as long and capping avoids int overflow: 2147483600 + 300 stores 2147483647
        // instead of wrapping to a negative score.
        Settings.SetInt("Score", (int)Math.Min(int.MaxValue, (long)Settings.GetInt("Score") + amount));
        ShowScore();
    }

    void ShowScore()
    {
        if (RewardedText != null) RewardedText.Text = Settings.GetInt("Score").ToString();
    }
}
