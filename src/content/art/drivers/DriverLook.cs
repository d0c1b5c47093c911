/*
 * Holds the fixed table of drivers and the vocabulary it is written in. DriverArt looks a driver
 * up by position and passes the record to DriverSketch, which picks ears, head and muzzle by
 * Species and hair by Hair, and takes the colours from the rest.
 */
using SkiaSharp;

namespace Vromble.Game.Art;

enum Species { Child, Bear, Bunny, Cat, Dog, Panda, Fox }

enum Hair { None, Short, Cap, Puffs, Curly, Ponytail }

/// <summary>What one driver looks like: who they are, their colours, hair and little extras.</summary>
sealed record DriverLook(string Name, Species Species, SKColor Skin, SKColor HairColour, Hair Hair, SKColor Shirt,
    SKColor Backdrop, bool Glasses = false, bool Freckles = false)
{
    /// <summary>
    /// The position is the driver's number: 0 is Leo, 9 is Rusty. Reordering changes who a number
    /// means, and entry 0 also stands in for numbers out of range. Animals use HairColour for
    /// markings, such as Bruno's snout, Pip's ears and Rusty's cheeks.
    /// </summary>
    public static readonly DriverLook[] All =
    {
        new("Leo", Species.Child, Ink.Hex(0xFFD9B8), Ink.Hex(0x8A5230), Hair.Cap, Ink.Hex(0x3A7BEA), Ink.Hex(0xFFD23F)),
        new("Mia", Species.Child, Ink.Hex(0xA86A45), Ink.Hex(0x2E2430), Hair.Puffs, Ink.Hex(0xFFC928), Ink.Hex(0xFF8FC8)),
        new("Bruno", Species.Bear, Ink.Hex(0xB07A4E), Ink.Hex(0xE8C49A), Hair.None, Ink.Hex(0xF2434B), Ink.Hex(0x9BD940)),
        new("Bibi", Species.Bunny, Ink.Hex(0xF6F2F8), Ink.Hex(0xFFB3CF), Hair.None, Ink.Hex(0x9B6BF2), Ink.Hex(0x8FD8FF)),
        new("Sam", Species.Child, Ink.Hex(0xE0A878), Ink.Hex(0x3A2A26), Hair.Curly, Ink.Hex(0x22B8C8), Ink.Hex(0xFF9F4A), Glasses: true),
        new("Kiki", Species.Cat, Ink.Hex(0xFFA94D), Ink.Hex(0xFFE2C0), Hair.None, Ink.Hex(0x3DBB5A), Ink.Hex(0xB69CFF)),
        new("Pip", Species.Dog, Ink.Hex(0xF1D3A6), Ink.Hex(0x9A5E34), Hair.None, Ink.Hex(0xFF6FB5), Ink.Hex(0x5FD3C5)),
        new("Zoe", Species.Child, Ink.Hex(0xFFE0C8), Ink.Hex(0xE8742E), Hair.Ponytail, Ink.Hex(0x5DAE3C), Ink.Hex(0x7FB6FF), Freckles: true),
        new("Pandi", Species.Panda, Ink.Hex(0xFFFFFF), Ink.Hex(0x3D3A4F), Hair.None, Ink.Hex(0xFF8A2B), Ink.Hex(0xFFE066)),
        new("Rusty", Species.Fox, Ink.Hex(0xFF8A3D), Ink.Hex(0xFFFFFF), Hair.None, Ink.Hex(0x2F6FE8), Ink.Hex(0xA8E06A)),
    };
}
