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

    static void Shell() { }

    static void Paint()
    {
        Halvern.Pigmora.Logic.GameManager.PaintMInstance = null;
        Halvern.Pigmora.Logic.GameManager.interactable = false;
        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = false;
        Halvern.Pigmora.Logic.GameManager.clickDownOnDrawArea = false;
        Halvern.Pigmora.Logic.Line.gameManager = null;
        Halvern.Pigmora.Logic.Line.bezierDrawingPoints = null;
        Halvern.Pigmora.Logic.Tool.selectedContentIndex = 0;
        Halvern.Pigmora.Logic.ShapePart.colorLerpSpeed = 7f;
        Halvern.Pigmora.Logic.Area.shapesDrawingContents = new();
        Halvern.Pigmora.Logic.DrawCanvas.instance = null;
        Halvern.Pigmora.Logic.WhiteArea.WhiteAreaAnimator = null;
        Halvern.Pigmora.Logic.AudioSources.instance = null;
        CarPaint.instance = null;
        CarPaint.AllowPaint = true;
        Utility.status = false;
        Utility.touchPhase = Vromble.Engine.TouchPhase.Began;
        Utility.vector2D_getPositonVector2 = default;
        Utility.vector2D_getDeltaPositonVector2 = default;
        AppController.isReadyToPaint = false;
        AppController.isDialogue = false;
    }

    static void Drive() { }

    static void MiniGames() { }

    static void Services() { }
}
