using System.Collections;
using Vromble.Engine;

/// <summary>
/// A news ticker: its headlines change in step with the ticker's animation, and a tap opens the link of the
/// headline on screen (a web address, or an app's store page from its id). It runs while the panel shows.
/// </summary>
public sealed class GameNews : Component
{
    public string newsURL = "";
    public string linksURL = "";
    public GameObject? target;
    /// <summary>The headline on screen.</summary>
    public Label? ShowTXT;
    /// <summary>The headlines.</summary>
    public string[] LinkURLs = Array.Empty<string>();
    /// <summary>The link of each headline.</summary>
    public string[] LinkURLsView = Array.Empty<string>();
    /// <summary>Seconds per headline.</summary>
    public float NextTime;
    /// <summary>The next headline and the one on screen.</summary>
    public int temp, temp2;

    protected override void OnEnable() => Show();

    /// <summary>Opens the link of the headline on screen.</summary>
    public void viewAd()
    {
        if (temp2 >= LinkURLsView.Length)
        {
            Log.Error($"news headline {temp2} on '{Name}' has no link");
            return;
        }
        var link = LinkURLsView[temp2];
        if (link.Contains("https")) SafeLinks.Open(link);
        else Objects.FindFirst<MenuTools>()?.OpenGooglePlay(link);
    }

    public void Show() => StartRoutine(Ticker());

    IEnumerator Ticker()
    {
        if (GetComponent<Animator>() is { } animator) NextTime = animator.CurrentState(0).Length;
        while (LinkURLs.Length > 0)
        {
            temp2 = temp;
            if (ShowTXT != null) ShowTXT.Text = LinkURLs[temp];
            temp = temp + 1 > LinkURLs.Length - 1 ? 0 : temp + 1;
            yield return Wait.Seconds(NextTime);
        }
    }
}
