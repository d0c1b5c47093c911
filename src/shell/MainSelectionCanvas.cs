using System.Collections;
using Vromble.Engine;

/// <summary>
/// The main menu's two sliding switches, music and sound effects. Each switch has an "on" knob (child 0, resting
/// at X 38) and an "off" knob (child 1, resting at X −38); a press swaps them with a short slide and stores the choice.
/// </summary>
public sealed class MainSelectionCanvas : Component
{
    const float OnX = 38f;
    const float OffX = -38f;
    const float SlideTime = 0.25f;

    static MainSelectionCanvas? _instance;
    public static MainSelectionCanvas? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The music switch.</summary>
    public Button? backGround;
    /// <summary>The sound-effects switch.</summary>
    public Button? GameSound;

    protected override void OnEnable() => instance = this;

    public void SetBackGroundSound()
    {
        var on = Settings.GetInt("BackGround") != 0;
        Flip(backGround!, toOn: !on);
        Settings.SetInt("BackGround", on ? 0 : 1);
        if (on) SoundManager.instance?.MuteMusic();
        else SoundManager.instance?.UnMuteMusic();
    }

    public void SetGameSound()
    {
        var on = Settings.GetInt("GameSound") != 0;
        Flip(GameSound!, toOn: !on);
        Settings.SetInt("GameSound", on ? 0 : 1);
        if (on) SoundManager.instance?.MuteAllSounds();
        else SoundManager.instance?.UnMuteAllSounds();
    }

    /// <summary>Shows both switches as stored, without sliding.</summary>
    public void SetSoundButtons()
    {
        Log.Info("Calling Me");
        Place(GameSound!, Settings.GetInt("GameSound") != 0);
        Place(backGround!, Settings.GetInt("BackGround") != 0);
    }

    public void ShowBannerDelay() => StartRoutine(BannerAfterAWhile());

    IEnumerator BannerAfterAWhile()
    {
        yield return Wait.Seconds(0.5f);
        IntitializeAdmob.instance?.ShowBanner();
    }

    /// <summary>Shows the knob for the new state, starting from the other side, and slides it home.</summary>
    static void Flip(Button toggle, bool toOn)
    {
        var (show, hide) = Knobs(toggle, toOn);
        hide.SetActive(false);
        show.SetActive(true);
        var knob = RectTransform.Of(show);
        knob.AnchoredPosition = knob.AnchoredPosition with { X = toOn ? OffX : OnX };
        knob.AnchorMoveX(toOn ? OnX : OffX, SlideTime);
    }

    static void Place(Button toggle, bool on)
    {
        var (show, hide) = Knobs(toggle, on);
        hide.SetActive(false);
        show.SetActive(true);
        var knob = RectTransform.Of(show);
        knob.AnchoredPosition = knob.AnchoredPosition with { X = on ? OnX : OffX };
    }

    /// <summary>The knob to show and the one to hide for a state: child 0 is "on", child 1 "off".</summary>
    static (GameObject Show, GameObject Hide) Knobs(Button toggle, bool on)
    {
        var onKnob = toggle.Transform.GetChild(0).GameObject;
        var offKnob = toggle.Transform.GetChild(1).GameObject;
        return on ? (onKnob, offKnob) : (offKnob, onKnob);
    }
}
