using Vromble.Engine;

namespace CarGame_Varn;

/// <summary>
/// The twin of the global scrolling texture that finds its car by the tag "DontDestroy": the controller on that
/// object's first child drives the scroll.
/// </summary>
public sealed class ScrollTexture : Component
{
    /// <summary>Speed divisor: a larger value scrolls slower.</summary>
    public float scrollSpeed = 0.5f;
    /// <summary>Accumulated horizontal offset, in texture units.</summary>
    public float offset;
    /// <summary>The car's speed read in the last frame.</summary>
    public float CheckSpeed;
    public CarController? v;

    protected override void OnStart()
    {
        if (Objects.FindWithTag("DontDestroy") is { Transform.ChildCount: > 0 } holder)
            v = holder.Transform.GetChild(0).GameObject.GetComponent<CarController>();
    }

    protected override void OnFrame() => TextureScroll.Advance(this, v, ref CheckSpeed, ref offset, scrollSpeed);
}
