/*
 * Runs a star panel's entrance each time it is enabled: a routine pops the stars in, starts the
 * extra object's endless scaling, then plays the panel's own sound. Disabling restores the hidden,
 * smaller state that the next entrance grows from. The particle methods work apart from this
 * routine.
 */
using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>A star panel animation: the stars pop in one by one with their sounds, then a part of the panel breathes.</summary>
public sealed class Star_ControllerNew : Component
{
    public List<GameObject> Star = new();
    public List<GameObject> StarParticle = new();
    /// <summary>What breathes once the stars are in.</summary>
    public GameObject? ScaleEffectDelay;
    public float RangeEffect = 0.05f;
    public float _Time = 0.5f;

    protected override void OnEnable() => StartRoutine(PopIn());

    IEnumerator PopIn()
    {
        yield return Wait.Seconds(0.6f);
        foreach (var star in Star)
        {
            star.SetActive(true);
            // Growing takes 0.2 s, but the next star starts after 0.02 + 0.15 = 0.17 s, so
            // neighbours overlap slightly.
            star.Transform.ScaleTo(1f, 0.2f);
            yield return Wait.Seconds(0.02f);
            if (star.GetComponent<AudioSource>() is { } sound)
            {
                sound.Volume = 0.5f;
                sound.Play();
            }
            yield return Wait.Seconds(0.15f);
        }
        if (ScaleEffectDelay != null)
        {
            // The target derives from this panel's scale, not the breathing object's: 1 with a
            // range of 0.05 gives 0.95.
            var own = Transform.LocalScale;
            ScaleEffectDelay.Transform.ScaleTo(new Vector3(own.X - RangeEffect, own.Y - RangeEffect, 0f), _Time).SetLoops(-1, LoopType.Yoyo);
        }
        yield return Wait.Seconds(0.2f);
        GetComponent<AudioSource>()?.Play();
    }

    protected override void OnDisable()
    {
        foreach (var star in Star)
        {
            star.SetActive(false);
            star.Transform.LocalScale = new Vector3(0.8f);
        }
        if (ScaleEffectDelay == null) return;
        // The endless tween must end first, or it would go on overwriting the scale reset below.
        Tweens.Kill(ScaleEffectDelay);
        ScaleEffectDelay.Transform.LocalScale = Vector3.One;
    }

    public void Star1() => ShowParticle(0);
    public void Star2() => ShowParticle(1);
    public void Star3() => ShowParticle(2);
    public void Star4() => ShowParticle(3);
    public void Star5() => ShowParticle(4);

    void ShowParticle(int i)
    {
        // With three particles in the list, Star4 and Star5 do nothing.
        if (i < StarParticle.Count) StarParticle[i].SetActive(true);
    }
}
