/*
 * Assigns start values to static fields spread over many classes, because statics outlive a host
 * within one process. Reset runs the private blocks in turn, and the fields they assign do not
 * overlap. Instance fields go to null, which drops references to the previous host's objects,
 * while flags and counters get the value play starts from, which is not always false or zero.
 * Services also installs two hooks that look up instances cleared by Shell, but only when they are
 * called.
 */
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>
/// The game's static state (static instances, cross-scene flags, hooks) as a fresh start leaves it. Every new host
/// calls <see cref="Reset"/> through <see cref="GameContent.Install"/>, so two hosts in a row never share state.
/// Each subsystem keeps its own block here; a new static goes into its subsystem's block.
/// </summary>
public static class GameStatics
{
    /// <summary>
    /// Belongs before a host's scenes are built; called during play, it would null instances that
    /// live objects still rely on.
    /// </summary>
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
        AdsInitilizer.instance = null;
        AdsInitilizer.MemoryReading = AdsInitilizer.DesktopReading;
        AnimatorHandler.Instance = null;
        CarGarage.instance = null;
        // Starts at true, not the type's default, so it can't simply be cleared like the two flags
        // below.
        CarSelection.OnStartOnly = true;
        CarSelection.objectClicked = false;
        CarSelection.myCarSelect = null;
        CarSelection.myCarSprite = null;
        Log.Enabled = true;   // DisableLogs turns it off
        // Empty rather than null, so a reader gets a string even before a scene has set it.
        LoadingNew.cameFrom = "";
        LoadScene.instance = null;
        LoadScene.select_SubScene = Select_SubScene.CarWash;
        LoadScene.paintClick = false;
        MainSelectionCanvas.instance = null;
        ResCheck.instance = null;
        SafeAreaDetection.ClearListeners();
        SoundManager.instance = null;
        SoundManager.coinIndex = 0;
    }

    static void Paint()
    {
        Halvern.Pigmora.Logic.GameManager.PaintMInstance = null;
        Halvern.Pigmora.Logic.GameManager.interactable = false;
        Halvern.Pigmora.Logic.GameManager.pointerInDrawArea = false;
        Halvern.Pigmora.Logic.GameManager.clickDownOnDrawArea = false;
        Line.gameManager = null;
        Line.bezierDrawingPoints = null;
        Tool.selectedContentIndex = 0;
        ShapePart.colorLerpSpeed = 7f;
        // Assigns a new collection instead of emptying the old one, so code still holding the old
        // one keeps its contents.
        Area.shapesDrawingContents = new();
        DrawCanvas.instance = null;
        WhiteArea.WhiteAreaAnimator = null;
        AudioSources.instance = null;
        CarPaint.instance = null;
        CarPaint.AllowPaint = true;
        Utility.status = false;
        Utility.touchPhase = TouchPhase.Began;
        Utility.vector2D_getPositonVector2 = default;
        Utility.vector2D_getDeltaPositonVector2 = default;
        AppController.isReadyToPaint = false;
        AppController.isDialogue = false;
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
        CarInput.instance = null;
        GameManager.instance = null;
        SmoothFollow2D.Instance = null;
        // True from the start, so a check made before the first ground test finds the car
        // grounded.
        Grounded.IsGrounded = true;
        Grounded.Uneven = false;
        InRing.inRING = false;
        InRing.isMiniGame = false;
        CheckOverLapping.stop = CheckOverLapping.stop1 = CheckOverLapping.slowDown1 = false;
        CheckCarOnCenterPark.Throttle1 = false;
    }

    static void MiniGames() { }

    static void Services()
    {
        APICheck.instance = null;
        APICheck.IsChinaMobile = false;
        AppMatricaEventCall.instance = null;
        AssignAdIds_Zq.instance = null;
        InAppReview.Instance = null;
        InitializeFirebase_Zq._Instance = null;
        IntitializeAdmob.instance = null;
        IntitializeAdmob.canShowAdmobBanner = true;
        IntitializeAdmob.canShowAdmobInter = true;
        IntitializeAdmob.homeButtonAd = true;
        IntitializeAdmob.PaintButtonAd = true;
        // Has the opposite sense to the four flags above: false here goes with true there.
        IntitializeAdmob.RistrictLocalInter = false;
        RateUsHandler.instance = null;
        Request_ReviewNew.instance = null;
        ReservedEventNames.Forget();
        ServiceSettings.Forget();
        ShowCrossPromotion_Zq.instance = null;
        Star_Controller.CompleteCount = 0;
        SubSelection_Controller.playAlong_value = 0;
        // Reads SoundManager.instance at each call, not now, when Shell has just nulled it. Until
        // one is set, the sound is skipped; afterwards the hook reaches the current one.
        ShellHooks.PlaySound = slot => SoundManager.instance?.PlayEffect_Instance(slot);
        // Without a ResCheck the left side is null, and null never equals ResType.tab, so the
        // answer is false.
        ShellHooks.IsTablet = () => ResCheck.instance?.resType == ResType.tab;
    }
}
