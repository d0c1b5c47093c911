namespace Vromble.Game.Art;

public static class DriverArt
{
    public const float HeadRadius = 70;
    public const float HeadAboveSeat = 150;
}
