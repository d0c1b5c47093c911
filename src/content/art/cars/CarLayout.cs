using System.Numerics;

namespace Vromble.Game.Art;

/// <summary>A wheel's place on a car body: centre and radius in the body sprite's pixels, from the bottom left, y up.</summary>
public readonly record struct WheelSpot(Vector2 Centre, float Radius);

/// <summary>
/// Where a car's parts go, in the body sprite's pixels from its bottom-left corner (y up): the wheels (rear first),
/// the driver's seat (where the seated driver's pivot goes) and the scale that makes a driver's head fit the window.
/// </summary>
public sealed record CarLayout(int Number, string Name, CarFamily Family, int Width, int Height,
    IReadOnlyList<WheelSpot> Wheels, Vector2 Seat, float DriverScale)
{
    /// <summary>A body pixel as an offset in world units from the body sprite's centre pivot (100 pixels a unit).</summary>
    public Vector2 ToLocal(Vector2 pixel) => (pixel - new Vector2(Width / 2f, Height / 2f)) / 100f;
}
