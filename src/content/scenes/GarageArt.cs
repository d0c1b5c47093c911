using SkiaSharp;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// What the garage screens draw beyond the art kit: the six garages (name, colour, scenery), car pictures named by
/// their car's number (the name the car pick stores), the tabs' two looks and the ring round a chosen thumbnail.
/// </summary>
public static class GarageArt
{
    /// <summary>The garages in order: the object name analytics uses, the title a child reads, colour, scenery.</summary>
    public static readonly (string Name, string Title, Color Color, TrackTheme Theme)[] Garages =
    [
        ("EveryDay", "Everyday", Palette.Blue, TrackTheme.Town),
        ("Diggers", "Diggers", Palette.Yellow, TrackTheme.Diggers),
        ("OffRoad", "Off Road", Palette.Green, TrackTheme.OffRoad),
        ("Space", "Space", Palette.Purple, TrackTheme.Space),
        ("SuperHero", "Heroes", Palette.Red, TrackTheme.SuperHero),
        ("Race", "Race", Palette.Orange, TrackTheme.Race),
    ];

    public const int PictureWidth = 480, PictureHeight = 300;

    /// <summary>Car <paramref name="number"/> (1 to 60) framed for the garage, its sprite named by the number.</summary>
    public static Sprite Car(int number) =>
        ArtCache.Get(("garage-car", number), () =>
        {
            var thumb = CarArt.Thumbnail(number, PictureWidth, PictureHeight);
            return new Sprite(thumb.Texture, thumb.Rect, thumb.Pivot) { Name = number.ToString() };
        });

    /// <summary>Every car of the garages framed for them, one piece a car, for a scene's preparation.</summary>
    public static IEnumerable<Action> CarNeeds() =>
        Enumerable.Range(1, CarArt.Count).Select(n => (Action)(() => Car(n))).ToArray();

    /// <summary>A garage tab's base: bright when it is the garage showing, soft white when not.</summary>
    public static Sprite Tab(bool selected) =>
        ArtCache.Get(("garage-tab", selected), () =>
        {
            const int size = 160;
            using var art = new ArtCanvas(size, size);
            using var shape = Paths.RoundRect(10, 8, size - 20, size - 22, 34);
            Toon.Shadow(art.Canvas, shape, 6, 5, 70);
            Toon.Shape(art.Canvas, shape, selected ? Ink.Hex(0xFFD23F) : Ink.Hex(0xF4F1FA), 5);
            return art.ToSprite(selected ? "tab-selected" : "tab");
        });

    /// <summary>The glowing yellow ring round the chosen thumbnail (the middle stays clear).</summary>
    public static Sprite Ring() =>
        ArtCache.Get("garage-ring", () =>
        {
            const int w = 300, h = 210;
            using var art = new ArtCanvas(w, h);
            using var ring = Paths.RoundRect(10, 10, w - 20, h - 20, 36);
            Toon.Stroke(art.Canvas, ring, Ink.Hex(0xFFE066).WithAlpha(110), 22);
            Toon.Stroke(art.Canvas, ring, Ink.Hex(0xFFD23F), 12);
            Toon.Stroke(art.Canvas, ring, Ink.Line, 3);
            return art.ToSprite("garage-ring");
        });
}
