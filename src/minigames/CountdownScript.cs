using System.Collections;
using Vromble.Engine;

/// <summary>
/// The fuel scene's litre counter: three digits that count 000 to 100 while the nozzle sits in the cap, one value
/// every <see cref="speed"/> seconds, then the end of filling (jingle, celebration, and 3 s later the pull-back hint).
/// The nozzle starts and pauses the counting; the value holds across pauses for the whole visit.
/// </summary>
public sealed class CountdownScript : Component
{
    /// <summary>Units, tens and hundreds.</summary>
    public Label? tmpText1, tmpText2, tmpText3;
    /// <summary>Seconds each value stays on show.</summary>
    public float speed = 1f;
    public DragScript? drag;
    /// <summary>The next value to show.</summary>
    public int currentValue;

    public const int Full = 100;

    /// <summary>Shows the next value every <see cref="speed"/> seconds; past 100 filling ends.</summary>
    public IEnumerator Countup()
    {
        while (currentValue <= Full)
        {
            if (tmpText1 != null) tmpText1.Text = (currentValue % 10).ToString();
            if (tmpText2 != null) tmpText2.Text = (currentValue / 10 % 10).ToString();
            if (tmpText3 != null) tmpText3.Text = (currentValue / 100).ToString();
            currentValue++;
            yield return Wait.Seconds(speed);
        }
        yield return EndOfFilling();
    }

    IEnumerator EndOfFilling()
    {
        if (drag == null) yield break;
        drag.GetComponent<AudioSource>()?.Stop();
        drag.Particals?.SetActive(true);
        SoundManager.instance?.PlayEffect_Instance(27);
        drag.myEnd = true;
        TextureSwitcher.isDone = true;
        yield return Wait.Seconds(3f);
        StartRoutine(drag.HandAnimationCall1());
        SoundManager.instance?.PlayEffect_Disable(27);
    }

    public void RunCounter() => StartRoutine(Countup());

    public void StopCounter() => StopAllRoutines();
}
