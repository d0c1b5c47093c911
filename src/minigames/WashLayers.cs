/// <summary>
/// The object layers of the car wash and who meets whom: the sponge never touches bubbles, fresh bubbles meet only
/// the water, and falling bubbles meet only the floor (not the car, not each other). The layer matrix is the whole
/// game's: 11 belongs to the props knocked off a track.
/// </summary>
public static class WashLayers
{
    /// <summary>The copy's body collider.</summary>
    public const int Car = 5;
    public const int Sponge = 10;
    /// <summary>The floor "Shadow" where falling bubbles burst.</summary>
    public const int Floor = 15;
    /// <summary>Bubbles sitting on the car.</summary>
    public const int Bubble = 12;
    /// <summary>Bubbles hit by water, falling.</summary>
    public const int Falling = 13;
    public const int Water = 14;
}
