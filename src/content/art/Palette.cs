using Vromble.Engine;

namespace Vromble.Game.Art;

/// <summary>The game's bright colours, named so every scene picks from the same box of crayons.</summary>
public static class Palette
{
    public static readonly Color Red = Color.FromHex("#F2434B");
    public static readonly Color Orange = Color.FromHex("#FF8A2B");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Lime = Color.FromHex("#9BD940");
    public static readonly Color Green = Color.FromHex("#3DBB5A");
    public static readonly Color Teal = Color.FromHex("#22C3B5");
    public static readonly Color Sky = Color.FromHex("#4CC4F5");
    public static readonly Color Blue = Color.FromHex("#3A7BEA");
    public static readonly Color Purple = Color.FromHex("#8E5AE8");
    public static readonly Color Pink = Color.FromHex("#FF6FB5");
    public static readonly Color Brown = Color.FromHex("#A8693A");
    public static readonly Color White = Color.FromHex("#FFFFFF");
    public static readonly Color Grey = Color.FromHex("#9AA3B5");
    public static readonly Color Black = Color.FromHex("#34323F");

    /// <summary>The crayon box in rainbow order (paint colours, confetti, button choices).</summary>
    public static readonly IReadOnlyList<Color> Crayons =
        new[] { Red, Orange, Yellow, Lime, Green, Teal, Sky, Blue, Purple, Pink, Brown, White, Grey, Black };
}
