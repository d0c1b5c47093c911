/// <summary>Where a track's service-stop chain stands: the mini-game the next service visit opens, or the end.</summary>
public enum Select_SubScene
{
    CarWash = 0,
    FuelFilling = 1,
    PunctureFilling = 2,
    End = 3,
}
