using System.Collections;
using Vromble.Engine;

// The start-up screen keeps the lower-case name its scene knows it by.
#pragma warning disable CS8981

/// <summary>
/// The first screen: clears what the last run left behind, shows the privacy notice until a grown-up has accepted
/// it once, then plays the intro made for the screen's shape and opens the main menu when it ends or is skipped.
/// </summary>
public sealed class splash : Component
{
    /// <summary>The intro for very wide screens.</summary>
    public VideoPlayer? videoPlayerXL;
    /// <summary>The intro for ordinary screens.</summary>
    public VideoPlayer? videoPlayerN;
    /// <summary>The intro for tablet-shaped screens.</summary>
    public VideoPlayer? videoPlayerTab;
    public GameObject? SkipBtn, SkipBtn1, SkipBtn2;
    public GameObject? PrivacyP;
    /// <summary>Width / height to two decimals, taken at wake.</summary>
    public float aspect;

    protected override void OnWake()
    {
        LoadingNew.cameFrom = "0_Splash";
        Settings.SetInt("returnFromGameplayHome", 0);
        aspect = ScreenAspect.Rounded();
        Platform.NeverSleep = true;
        Input.MultiTouch = false;
    }

    protected override void OnStart()
    {
        Settings.SetInt("Completed", 0);
        CarController.ReadyForAd = false;
        if (Settings.GetInt("Privacy") != 0) AcceptClick();
        else PrivacyP?.SetActive(true);
    }

    /// <summary>The notice is accepted: the intro starts.</summary>
    public void AcceptClick()
    {
        SoundManager.instance?.PlayEffect_Instance(0);
        try
        {
            if (Settings.GetInt("ConsentCall") == 0) Settings.SetInt("ConsentCall", 1);
        }
        catch (Exception e) { Log.Error(e.Message); }
        StartRoutine(Intro());
        PrivacyP?.SetActive(false);
        Settings.SetInt("Privacy", 1);
    }

    /// <summary>Plays the intro for the screen's shape and schedules the main menu for its end.</summary>
    IEnumerator Intro()
    {
        VideoPlayer? player;
        // The stored aspect is a float: 1.60 widens to a hair above the double 1.6, so 16:10 plays the ordinary intro.
        if ((double)aspect <= 1.6)
        {
            player = videoPlayerTab;
            Log.Info("tab");
        }
        else if (aspect <= 2.0)
        {
            player = videoPlayerN;
            Log.Info("1280/720 ||  //1024/600");
        }
        else
        {
            player = videoPlayerXL;
            Log.Info("device");
        }
        player!.GameObject.SetActive(true);
        CallLater(nameof(Ended), player.Clip?.Length ?? 0f);
        player.Play();
        yield return null;
    }

    /// <summary>The intro has run its length.</summary>
    public void Ended()
    {
        foreach (var skip in SkipButtons())
        {
            skip.SetActive(true);
            if (skip.GetComponent<Button>() is { } button) button.Interactable = false;
        }
        if (MemoryAllows()) Scenes.Load("MainMenu");
    }

    /// <summary>A skip button: the main menu loads in the background, and the intro's own end no longer opens it again.</summary>
    public void Skip()
    {
        SoundManager.instance?.PlayEffect_Instance(0);
        foreach (var skip in SkipButtons())
            if (skip.GetComponent<Button>() is { } button) button.Interactable = false;
        if (!MemoryAllows()) return;
        CancelCalls(nameof(Ended));
        Scenes.LoadInBackground("MainMenu");
    }

    public void privacyClick()
    {
        SoundManager.instance?.PlayEffect_Instance(0);
        privacyClick1();
    }

    public void privacyClick1() => SafeLinks.Open(SafeLinks.PrivacyPage);

    IEnumerable<GameObject> SkipButtons() => new[] { SkipBtn, SkipBtn1, SkipBtn2 }.Where(b => b != null)!;

    static bool MemoryAllows()
    {
        if (AdsInitilizer.instance?.CehckMemory() ?? true) return true;
        Log.Info("not enough memory");
        return false;
    }
}
