using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Paint2;

/// <summary>The real paint shop on car 57, with helpers to turn its pages and to drag what its trays hold onto the car.</summary>
public sealed class Shop : IDisposable
{
    public TestGame Game { get; }

    public Shop(int width = 1920, int height = 1080)
    {
        Game = ShellGame.Start(CarPaintScene.Name, width, height, before: g => g.Host.Settings.SetString("Car_Resource", "57"));
        Assert.True(Game.RunUntil(() => Car_Handler.instance != null && Halvern.Pigmora.Logic.GameManager.PaintMInstance?.body != null, 2f));
        Game.RunSeconds(0.5f);
    }

    public RawReferenceCar Car => Car_Handler.instance!.rawData!;

    /// <summary>Presses the next button <paramref name="times"/> times, each slide landing before the next press.</summary>
    public void Page(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Tap(Game.Find("Next"));
            Game.RunSeconds(2.2f);
        }
    }

    /// <summary>The screen point over the car body, <paramref name="across"/> of the way from its left edge, a little below its middle.</summary>
    public Vector2 BodyPoint(float across = 0.5f, float up = 0.4f)
    {
        var corners = Car.body!.RectTransform.GetWorldCorners();
        var world = new Vector3(corners[0].X + (corners[2].X - corners[0].X) * across, corners[0].Y + (corners[2].Y - corners[0].Y) * up, 0);
        var s = Camera.Main!.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A screen point over empty wall, away from the car and the trays.</summary>
    public static readonly Vector2 Wall = new(300, 700);

    /// <summary>A screen point over <paramref name="go"/>'s own collider (its picture's opaque part), nearest its middle.</summary>
    public Vector2 At(GameObject go)
    {
        var collider = go.GetComponent<Collider>()!;
        var b = collider.Bounds;
        var points = from i in Enumerable.Range(0, 21) from j in Enumerable.Range(0, 21)
                     let p = new Vector2(b.XMin + b.Width * i / 20f, b.YMin + b.Height * j / 20f)
                     where collider.OverlapPoint(p)
                     orderby Vector2.Distance(p, b.Center)
                     select p;
        var world = points.First();
        var s = Camera.Main!.WorldToScreen(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/>, rests there a moment and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var input = Game.Host.Input;
        input.SetMouse(from, true);
        Game.Step();
        for (var i = 1; i <= 12; i++)
        {
            input.SetMouse(Vector2.Lerp(from, to, i / 12f), true);
            Game.Step();
        }
        Game.Step(6);
        input.SetMouse(to, false);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
