/// <summary>What a carousel picker offers.</summary>
public enum ItemType
{
    Level = 0,
    Car = 1,
}
