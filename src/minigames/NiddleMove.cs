using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The tyre scene's pressure gauge: while the pump nozzle is docked its needle (the first child) turns one degree
/// every <see cref="speed"/> seconds, 201 steps from <see cref="finalValue"/>, with three little pulses and the pump
/// sound; after the last step the tyre is full (jingle, celebration, and 3 s later the pull-back hint).
/// </summary>
public sealed class NiddleMove : Component
{
    /// <summary>Seconds per needle step.</summary>
    public float speed = 1f;
    public punctureDrag? drag;
    /// <summary>Steps done.</summary>
    public int currentValue;
    /// <summary>The needle's angle in degrees.</summary>
    public int finalValue = 100;
    public Sequence? mySequence;

    public const int Steps = 201;

    protected override void OnStart() => mySequence = Tweens.Sequence();

    public void RunCounter()
    {
        if (Needle() is { } needle)
        {
            mySequence ??= Tweens.Sequence();
            var pulse = new Vector3(1.1f, 1.1f, 1f);
            mySequence.Append(needle.ScaleTo(pulse, 0.2f).SetLoops(8, LoopType.Yoyo));
            mySequence.Append(needle.ScaleTo(pulse, 0.2f).SetLoops(8, LoopType.Yoyo).SetDelay(2f));
            mySequence.Append(needle.ScaleTo(pulse, 0.2f).SetLoops(8, LoopType.Yoyo).SetDelay(4f));
        }
        StartRoutine(Countup());
        var pump = GetComponent<AudioSource>();
        if (Settings.GetInt("GameSound") == 1 && pump != null && !pump.IsPlaying) pump.Play();
    }

    public void StopCounter()
    {
        mySequence?.Pause();
        StopAllRoutines();
    }

    public IEnumerator Countup()
    {
        while (currentValue < Steps)
        {
            currentValue++;
            finalValue--;
            Needle()?.LocalRotateTo(new Vector3(0f, 0f, finalValue), 0f);
            yield return Wait.Seconds(speed);
        }
        yield return EndOfInflation();
    }

    IEnumerator EndOfInflation()
    {
        GetComponent<AudioSource>()?.Stop();
        drag?.GetComponent<AudioSource>()?.Stop();
        mySequence?.Kill();
        if (drag == null) yield break;
        drag.Particals?.SetActive(true);
        SoundManager.instance?.PlayEffect_Instance(27);
        drag.MyAnimation();
        drag.myEnd = true;
        TextureSwitcher.isDone = true;
        yield return Wait.Seconds(3f);
        StartRoutine(drag.HandAnimationCall1());
        SoundManager.instance?.PlayEffect_Disable(27);
    }

    Transform? Needle() => Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
}
