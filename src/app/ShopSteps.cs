namespace Vromble.App;

/// <summary>
/// The scripted child's visit to the paint shop's other pages, after the colouring: a heart sticker onto the car body,
/// an everyday tyre onto the drive wheel, the first decoration of the first tray onto the car, then off to drive. A
/// tap "A>B" drags the object A onto the object B; "*" stands for a tray's first item.
/// </summary>
public static class ShopSteps
{
    public static readonly AutoplayStep[] Road =
    [
        new("Car_Paint", 0.3f, ["Next"], null),
        new("Car_Paint", 2.3f, ["StickerSlot1/Sticker>VehicleSprite", "Next"], null),
        new("Car_Paint", 2.3f, ["EverydayTyres/Tyre>Drive_Wheel", "Next"], null),
        new("Car_Paint", 2.3f, ["Pages/DecorationPage/0/*>ParticleObject", "Gameplay"], "ModeSelection"),
    ];
}
