using System.Collections;
using Vromble.Engine;

/// <summary>
/// The five-star panel with its character: the character alternates "Rate our game" (with its voice) and a rest
/// while the panel shows; a star tap lights that many stars, reports the rating, and closes the panel through
/// the rating handler (four or five stars rate, fewer close).
/// </summary>
public sealed class Star_Controller : Component
{
    /// <summary>Finished runs in this program run.</summary>
    public static int CompleteCount;

    /// <summary>The five stars, each with its own sound.</summary>
    public List<GameObject> Star = new();
    /// <summary>The character.</summary>
    public CharacterRig? ch;

    static readonly string[] Ratings = { "OneStar", "TwoStar", "ThreeStar", "FourStar", "FiveStar" };

    [NotCopied] Routine? _stars;

    static bool Silent => Settings.GetInt("sfx") != 0;

    protected override void OnStart()
    {
        if (ShellHooks.IsTablet?.Invoke() != true || Transform.Children.Count == 0) return;
        var content = Transform.Children[0];
        content.LocalScale = new System.Numerics.Vector3(0.25f);
        var rect = RectTransform.Of(content.GameObject);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -12f };
    }

    protected override void OnEnable()
    {
        var voice = GetComponent<AudioSource>();
        if (Silent)
        {
            if (voice != null) voice.Enabled = false;
            return;
        }
        if (voice != null)
        {
            voice.Enabled = true;
            voice.Play();
        }
        Animate("Rate our game", setIdle);
    }

    void setIdle(RigEntry done)
    {
        done.Completed -= setIdle;
        Animate("resting", AskAgain);
    }

    void AskAgain(RigEntry done)
    {
        done.Completed -= AskAgain;
        GetComponent<AudioSource>()?.Play();
        Animate("Rate our game", setIdle);
    }

    void Animate(string name, Action<RigEntry> then)
    {
        var entry = ch?.SetAnimation(0, name, loop: false);
        if (entry != null) entry.Completed += then;
    }

    /// <summary>A star button: lights <paramref name="stars"/> stars and rates. A tap while the stars light up is ignored.</summary>
    public void RateStar(int stars)
    {
        if (_stars is { IsRunning: true }) return;
        _stars = StartRoutine(LightStars(stars));
    }

    IEnumerator LightStars(int stars)
    {
        for (var i = 0; i < stars && i < Star.Count; i++)
        {
            Star[i].SetActive(true);
            Star[i].Transform.ScaleTo(1f, 0.2f);
            yield return Wait.Seconds(0.02f);
            if (!Silent) Star[i].GetComponent<AudioSource>()?.Play();
            yield return Wait.Seconds(0.15f);
        }
        if (stars is >= 1 and <= 5) AnalyticsService.Current.LogEvent("Rate_Game", "rated", Ratings[stars - 1]);
        if (stars <= 3) RateUsHandler.instance?.cross();
        else RateUsHandler.instance?.Rate();
    }

    protected override void OnDisable()
    {
        foreach (var star in Star)
        {
            star.SetActive(false);
            star.Transform.LocalScale = new System.Numerics.Vector3(2f);
        }
    }
}
