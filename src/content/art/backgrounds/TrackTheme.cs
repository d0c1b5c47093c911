namespace Vromble.Game.Art;

/// <summary>The six tracks' looks, one for each garage.</summary>
public enum TrackTheme { Town, Race, Diggers, OffRoad, Space, SuperHero }
