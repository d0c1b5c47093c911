using SkiaSharp;

namespace Vromble.Game.Art;

/// <summary>One car of a garage: its name, colours, tyres and the drawing that makes its body.</summary>
sealed record CarDesign(string Name, SKColor Body, SKColor Accent, TyreStyle Tyre, SKColor Hub, Action<CarSketch> Draw);
