using Halvern.Pigmora.Logic;

namespace Vromble.Game;

/// <summary>
/// The game's static state (static instances, cross-scene flags, hooks) as a fresh start leaves it. Every new host
/// calls <see cref="Reset"/> through <see cref="GameContent.Install"/>, so two hosts in a row never share state.
/// Each subsystem keeps its own block here; a new static goes into its subsystem's block.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        Shell();
        Paint();
        Drive();
        MiniGames();
        Services();
    }

    static void Shell()
    {
        TrackLink.isMiniGame = false;
        TrackLink.stop = TrackLink.stop1 = TrackLink.slowDown1 = false;
        TrackLink.Throttle1 = false;
    }

    static void Paint()
    {
        Car_Handler.instance = null;
        Car_Handler.myCar = null;
        ShapesCanvas.instance = null;
        ShapesCanvas.shapeOrder = null;
        ShapesManager.instance = null;
        Shape.currentShapeIndex = 0;
    }

    static void Drive()
    {
        CarController.instance = null;
        CarController.ReadyForAd = false;
    }

    static void MiniGames() { }

    static void Services() { }
}
