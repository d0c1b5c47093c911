namespace Vromble.Game.Art;

/// <summary>The six garages, in garage order; car numbers 1-10 are the first, 11-20 the second, and so on.</summary>
public enum CarFamily { Everyday, Diggers, OffRoad, Space, SuperHero, Race }

/// <summary>How a car picture is filled: the child's colours, white for painting, or just the lines.</summary>
public enum CarLook { Colour, Paintable, Outline }
