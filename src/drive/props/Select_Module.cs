/// <summary>The kinds of track prop one <see cref="ReNew"/> can be.</summary>
public enum Select_Module
{
    Baloon = 0,
    Box = 1,
    Gift = 2,
    Star = 3,
    Water = 4,
    Speed_Boster = 5,
    SpeedBosterReset = 6,
    end = 7,
    bakra = 8,
    Murga = 9,
    Ball = 10,
    vlc = 11,
    rocket = 12,
    dino = 13,
}
