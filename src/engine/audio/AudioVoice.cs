namespace Vromble.Engine;

/// <summary>
/// One clip sounding on a source: where it is in the clip is worked out from the clock, so no one has to tick it.
/// A value kept in its source, so playing a sound makes no garbage.
/// </summary>
internal struct AudioVoice
{
    double _anchorTime, _anchorPosition;
    float _pitch;

    public AudioVoice(AudioClip clip, double now, float pitch, float volumeScale)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        _anchorTime = now;
        _pitch = pitch;
    }

    public readonly AudioClip Clip;
    public readonly float VolumeScale;

    /// <summary>Seconds into the clip at a clock time (negative before the voice began; past the length once looped).</summary>
    public readonly double PositionAt(double time) => _anchorPosition + (time - _anchorTime) * _pitch;

    public void Repitch(double now, float pitch)
    {
        _anchorPosition = PositionAt(now);
        _anchorTime = now;
        _pitch = pitch;
    }

    /// <summary>Folds the position back into the current time round, so a voice whose looping is switched off finishes that round.</summary>
    public void FoldLoops(double now)
    {
        if (Clip.Length <= 0f) return;
        var position = PositionAt(now);
        _anchorPosition = position % Clip.Length;
        _anchorTime = now;
    }

    public readonly bool IsOver(double time, bool loop) => Clip.Frames == 0 || (!loop && PositionAt(time) >= Clip.Length);
}
