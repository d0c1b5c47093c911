using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The paint screen's button and draw-area handlers: tools, swatches, thickness, undo and redo, the draw area's
/// pointer events that switch the paint manager's input on and off and loop the tool sounds, and the Home button
/// that throws the carried car away and returns to the garage (from the paint screen or a track).
/// </summary>
public sealed class UIEvents : Component
{
    static readonly string[] Tracks = ["MyTownTrack", "RaceTrack", "DiggersTrack", "OffRoadTrack", "SpaceTrack", "SuperHeroTrack"];

    const int ClickSound = 1;

    public GameManager? gameManager;
    /// <summary>Shown while Home changes the scene, so nothing else can be tapped.</summary>
    public GameObject? Blocker;

    static GameManager? Manager => GameManager.PaintMInstance;

    /// <summary>The sound slots a tool loops while its finger is on the draw area, by the tool's object name.</summary>
    static int[] SoundsOf(Tool? tool) => tool?.Name switch
    {
        "Pencil" => [2],
        "Brush" => [3],
        "TexturePaint" => [4],
        "Spunch" => [58, 59],
        _ => [],
    };

    /// <summary>Makes a tool current: it tilts, its contents show, and the colour chosen before carries over.</summary>
    public void ToolClickEvent(Tool? tool)
    {
        if (tool == null || Manager is not { } m) return;
        SoundManager.instance?.PlayEffect_Instance(ClickSound);
        if (tool.useAsToolContent) m.currentToolContent = tool.GetComponent<ToolContent>();
        m.currentTool?.DisableSelection();
        tool.EnableSelection();
        m.HideToolContents(m.currentTool);
        m.currentTool = tool;
        m.LoadCurrentToolContents();
        if (tool.contents.Count > 0)
        {
            var i = Tool.selectedContentIndex >= 0 && Tool.selectedContentIndex < tool.contents.Count ? Tool.selectedContentIndex : tool.contents.Count - 1;
            m.SelectToolContent(tool.ContentAt(i));
        }
    }

    /// <summary>A swatch tap: the finger's sparkles take its colour; with the sponge in hand, back to the last drawing tool first.</summary>
    public void ToolContentClickEvent(ToolContent? content)
    {
        SoundManager.instance?.PlayEffect_Instance(ClickSound);
        if (content == null || Manager is not { } m) return;
        if (m.p != null) m.p.StartColorGradient = content.gradientColor;
        if (m.currentTool is { feature: Tool.ToolFeature.Spunch } && m.currentThickness?.GetComponent<Tool>() is { } back)
        {
            ToolClickEvent(back);
            m.selectToolRemote(back.GameObject);
        }
        m.SelectToolContent(content);
    }

    /// <summary>Chooses a thickness, for the line tool only.</summary>
    public void ThicknessSizeEvent(ThicknessSize? size)
    {
        if (size == null || gameManager == null) return;
        if (gameManager.currentTool is { feature: Tool.ToolFeature.Line }) gameManager.currentThickness = size;
    }

    public void UndoClickEvent() => Objects.FindFirst<History>()?.UnDo();

    public void RedoClickEvent()
    {
        if (Objects.FindFirst<History>() is not { } history) return;
        GameManager.interactable = false;
        history.Redo();
    }

    public void OnDrawAreaPointerEnter() => GameManager.pointerInDrawArea = true;

    public void OnDrawAreaPointerExit() => GameManager.pointerInDrawArea = false;

    public void EnableGameManager() => GameManager.interactable = true;

    /// <summary>Switches the paint input off, unless a press on the draw area is still going on.</summary>
    public void DisableGameManager()
    {
        if (!GameManager.clickDownOnDrawArea) GameManager.interactable = false;
    }

    public void OnDrawAreaClickDown()
    {
        foreach (var slot in SoundsOf(Manager?.currentTool)) SoundManager.instance?.PlayEffect_Loop(slot);
        GameManager.clickDownOnDrawArea = true;
    }

    /// <summary>The press ends; a finger lifted outside the draw area switches the paint input off too.</summary>
    public void OnDrawAreaClickUp()
    {
        foreach (var slot in SoundsOf(Manager?.currentTool)) SoundManager.instance?.StopEffect(slot);
        GameManager.clickDownOnDrawArea = false;
        if (!GameManager.pointerInDrawArea) GameManager.interactable = false;
    }

    /// <summary>Home: throws the carried car away and opens the garage; a refusing memory guard leaves the screen usable.</summary>
    public void LoadAlbumScene()
    {
        InRing.isMiniGame = false;
        CheckCarOnCenterPark.Throttle1 = false;
        LoadScene.paintClick = true;
        Blocker?.SetActive(true);
        if (!(AdsInitilizer.instance?.CehckMemory() ?? true))
        {
            Log.Info("not enough memory");
            Blocker?.SetActive(false);
            return;
        }
        var scene = Scenes.ActiveName;
        LoadingNew.cameFrom = scene;
        CarController.ReadyForAd = true;
        if (CarController.instance is { } car) car.SlowDown = false;
        try
        {
            if (Tracks.Contains(scene)) InitializeFirebase_Zq._Instance?.LogFirebaseEvent(scene + "_Home_Pressed");
            Tweens.KillAll();
        }
        catch (Exception e) { Log.Error(e.Message); }
        if (Car_Handler.instance is { } carried)
        {
            Objects.Destroy(carried.GameObject);
            Car_Handler.instance = null;
        }
        CheckOverLapping.stop = CheckOverLapping.stop1 = CheckOverLapping.slowDown1 = false;
        Scenes.Load("Car_GarageABTest");
    }

    public void LeaveApp() => Platform.Quit();
}
