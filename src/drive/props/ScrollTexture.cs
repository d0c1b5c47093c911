using Vromble.Engine;

/// <summary>
/// Scrolls its renderer's texture sideways with the carried car's speed: the offset grows by the speed over
/// <see cref="scrollSpeed"/> a second, so a larger divisor scrolls slower and reversing scrolls back. Without a
/// carried car it stays still.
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
        if (Car_Handler.instance is not { } holder) return;
        holder.Car?.SetActive(true);
        v = CarController.instance;
    }

    protected override void OnFrame() => TextureScroll.Advance(this, v, ref CheckSpeed, ref offset, scrollSpeed);
}
