using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Drives the demo car to and fro along the road, bobbing gently, wheels turning with the distance.</summary>
public sealed class DemoDrive : Component
{
    public List<Transform> Wheels = new();
    public float Speed = 2.2f;
    public float Left = -6.5f, Right = 6.5f;
    /// <summary>How much faster the car goes while it zooms.</summary>
    public float ZoomFactor = 2.5f;
    float _direction = 1f;
    float _zoomLeft;

    /// <summary>The road's height at x, the same curve the road line is drawn along.</summary>
    public static float RoadY(float x) => -3.3f + 0.25f * MathF.Sin(x * 0.45f);

    public bool IsZooming => _zoomLeft > 0;

    /// <summary>Speeds the car up for a moment.</summary>
    public void Zoom(float seconds = 1.5f) => _zoomLeft = Math.Max(_zoomLeft, seconds);

    protected override void OnFrame()
    {
        var speed = IsZooming ? Speed * ZoomFactor : Speed;
        _zoomLeft = Math.Max(0, _zoomLeft - Time.Delta);
        var p = Transform.Position;
        var x = p.X + _direction * speed * Time.Delta;
        if (x > Right || x < Left) { _direction = -_direction; x = Math.Clamp(x, Left, Right); }
        var bob = 0.03f * MathF.Sin(Time.Now * 14f);
        Transform.Position = new Vector3(x, RoadY(x) + 0.85f + bob, p.Z);
        GetComponent<SpriteRenderer>()!.FlipX = _direction < 0;
        foreach (var w in Wheels) w.Rotate(new Vector3(0, 0, -_direction * speed * Time.Delta / 0.3f * Mathx.Rad2Deg));
    }
}

/// <summary>Keeps a camera beside a moving object, as a film crew riding alongside.</summary>
public sealed class DemoFollow : Component
{
    public Transform? Target;
    public Vector3 Offset = new(0, 0, -10);

    protected override void OnLateFrame()
    {
        if (Target is { } t && !t.GameObject.IsDestroyed) Transform.Position = t.Position + Offset;
    }
}

/// <summary>Slides an object slowly sideways, coming back round from the other side.</summary>
public sealed class DemoDrift : Component
{
    public float Speed = 0.3f;

    protected override void OnFrame()
    {
        var p = Transform.Position;
        var x = p.X + Speed * Time.Delta;
        if (x > 11f) x = -11f;
        Transform.Position = p with { X = x };
    }
}

/// <summary>Slides the main texture of the object's quad sideways, as the tracks' scrolling backgrounds do.</summary>
public sealed class DemoScroll : Component
{
    public float Speed = 0.2f;

    protected override void OnFrame()
    {
        var m = GetComponent<QuadRenderer>()!.Material;
        m.MainTextureOffset += new Vector2(Speed * Time.Delta, 0);
    }
}

/// <summary>Turns an object round at a steady rate.</summary>
public sealed class DemoSpin : Component
{
    public float DegreesPerSecond = 90f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
}
