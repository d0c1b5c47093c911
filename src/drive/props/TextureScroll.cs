using System.Numerics;
using Vromble.Engine;

/// <summary>The frame step both scrolling textures share.</summary>
static class TextureScroll
{
    /// <summary>Reads the car's speed and moves the texture of <paramref name="owner"/>'s renderer along by it.</summary>
    public static void Advance(Component owner, CarController? car, ref float checkSpeed, ref float offset, float scrollSpeed)
    {
        if (!car.IsAlive()) return;
        checkSpeed = car!.speed;
        offset += Time.Delta * checkSpeed / scrollSpeed;
        if (owner.GetComponent<Renderer>() is { } renderer) renderer.Material.MainTextureOffset = new Vector2(offset, 0f);
    }
}
