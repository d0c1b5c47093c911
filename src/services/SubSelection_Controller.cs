/*
 * Resets the four play flags in the settings on start, then calls for the rating prompt; later
 * calls store choices in the settings, or in a static field for play-along.
 */
using Vromble.Engine;

/// <summary>A sub-selection screen: clears its play flags and offers the rating prompt when it starts; its buttons store choices.</summary>
public sealed class SubSelection_Controller : Component
{
    public static int playAlong_value;

    protected override void OnStart()
    {
        Settings.SetInt("play", 0);
        Settings.SetInt("play1", 0);
        Settings.SetInt("play2", 0);
        Settings.SetInt("play3", 0);
        WaitForRateUs();
    }

    void WaitForRateUs() => RateUsHandler.OpenPromptIfDue();

    public void GetIndex(int id) => Settings.SetInt("id", id);

    public void GotoSubScene(int value)
    {
        // Choices are cumulative: 7 raises play1 and play, 11 raises all four, and an unlisted
        // value none. Flags raised earlier stay up until OnStart clears them.
        var flags = value switch
        {
            11 => new[] { "play3", "play2", "play1", "play" },
            9 => new[] { "play2", "play1", "play" },
            7 => new[] { "play1", "play" },
            4 => new[] { "play" },
            _ => Array.Empty<string>(),
        };
        foreach (var key in flags) Settings.SetInt(key, 1);
    }

    public void OnCheckPlayAlong(int index) => playAlong_value = index;

    public void setTarget(int i) => Settings.SetInt("SetPanel", i);
}
