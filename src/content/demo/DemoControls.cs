using Vromble.Engine;

namespace Vromble.Game;

/// <summary>What the demo's buttons do: the music off and on, a shower of confetti, a hop of the balloon, a zoom of the car.</summary>
public sealed class DemoControls : Component
{
    public AudioSource? Music, Sounds;
    public ParticleEmitter? Confetti;
    public Animator? Balloon;
    public DemoDrive? Car;
    /// <summary>The sound button's picture, swapped between <see cref="SoundOn"/> and <see cref="SoundOff"/>.</summary>
    public Image? SoundIcon;
    public Sprite? SoundOn, SoundOff;

    public void ToggleMusic()
    {
        if (Music == null) return;
        Music.Mute = !Music.Mute;
        if (SoundIcon != null) SoundIcon.Sprite = Music.Mute ? SoundOff : SoundOn;
        Play("click");
    }

    public void Party()
    {
        Confetti?.Emit(80);
        Play("pop");
    }

    public void Hop()
    {
        Balloon?.Fire(DemoBalloon.HopTrigger);
        Play("boing");
    }

    public void Zoom()
    {
        Car?.Zoom();
        Play("horn");
    }

    void Play(string sound) => Sounds?.PlayOneShot(SoundKit.Get(sound));
}
