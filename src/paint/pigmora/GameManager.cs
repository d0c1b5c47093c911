using System.Collections;
using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The paint manager of the paint screen. It adopts the car's paint references (the offscreen paint camera, the
/// image showing what it renders, the body image and the parents of strokes, stickers and decorations), gives the
/// paint camera a texture the size of the body, and turns the finger into tool actions: the line tool draws strokes
/// under <see cref="LineP"/>, the sponge held on the car for 3 s cleans it. It keeps the chosen tool, swatch and
/// thickness, and leaves for the mode screen.
/// A stroke begins only with a press on the draw area and ends with the release, wherever that happens.
/// </summary>
public sealed class GameManager : Component
{
    const float CleanDelay = 3f, RestartDelay = 1f, CleanRemovalDelay = 1f;
    const string DecorationKey = "ParticleObj";

    /// <summary>Finger input reaches the tools; the draw area's events switch it.</summary>
    public static bool interactable;
    /// <summary>The pointer is over the draw area.</summary>
    public static bool pointerInDrawArea;
    /// <summary>A press on the draw area is in progress.</summary>
    public static bool clickDownOnDrawArea;

    static GameManager? _paintMInstance;
    public static GameManager? PaintMInstance { get => _paintMInstance.OrNull(); set => _paintMInstance = value; }

    /// <summary>Swatches whose sprite <see cref="SetTexture"/> replaces.</summary>
    public ToolContent[] colors = [];
    /// <summary>Template of one stroke, with a <see cref="Line"/>.</summary>
    public GameObject? linePrefab;
    public List<GameObject> SelectedC = new(), unselectedC = new();
    /// <summary>Highlight markers of the tool buttons.</summary>
    public List<GameObject> Tools = new();
    public Line? currentLine;
    /// <summary>Follows the finger for every tool but the sponge.</summary>
    public ParticleEmitter? p;
    /// <summary>Follows the finger while the sponge is in hand.</summary>
    public ParticleEmitter? SoapP;
    public Tool? currentTool;
    public Tool[] tools = [];
    public ToolContent? currentToolContent;
    /// <summary>The chosen thickness; its object also carries the tool a colour tap goes back to from the sponge.</summary>
    public ThicknessSize? currentThickness;
    /// <summary>Camera through which pointer positions become stroke points.</summary>
    public Camera? drawCamera;
    public GameObject? LineP, StickerP, DecorationP;
    /// <summary>Orthographic size of the paint camera.</summary>
    public float camScale = 5f;
    public Tool? spunch;
    /// <summary>The sponge clean is armed or running.</summary>
    public bool flag;
    /// <summary>Sorting order of the next stroke; only grows during a visit.</summary>
    public int sortingline;
    /// <summary>The car's paint references' object; present once the car has been adopted.</summary>
    public Transform? body;
    public Sprite? carBodySprite;
    public Image? carBody;
    public float paintAreaWidth, paintAreaHeight;
    /// <summary>The offscreen paint camera.</summary>
    public Camera? mCamera;
    /// <summary>The car builder, handed to a car coming back from a track.</summary>
    public ShapesCanvas? s;
    /// <summary>Shows the paint camera's texture.</summary>
    public RawImage? viewPort;

    protected override void OnWake() => PaintMInstance = this;

    /// <summary>A car back from a track goes into this scene's builder and into paint mode.</summary>
    protected override void OnEnable()
    {
        if (Car_Handler.instance is not { } car) return;
        car.PreviousP = s;
        car.chkFlag();
    }

    protected override void OnStart()
    {
        tools = Objects.FindAll<Tool>().ToArray();
        interactable = false;
        clickDownOnDrawArea = false;
        if (currentTool != null)
        {
            currentTool.EnableSelection();
            Tool.selectedContentIndex = 0;
            foreach (var tool in tools)
                if (!tool.useAsCursor && tool.ContentAt(Tool.selectedContentIndex) is { } first)
                    SetIconColor(tool, ColorOf(first));
        }
        LoadCurrentToolContents();
        SetPaintModule();
    }

    public void SetPaintModule()
    {
        FindCarBody();
        SetPaintArea();
        SetCameraResolution();
    }

    /// <summary>Adopts the car's paint references, then the body's sprite from their object.</summary>
    public void FindCarBody()
    {
        if (body == null && Car_Handler.instance?.rawData is { } raw)
        {
            body = raw.Transform;
            carBody = raw.body;
            viewPort = raw.raw;
            mCamera = raw.renderCam;
            LineP = raw.LineP;
            StickerP = raw.StickerP;
            DecorationP = raw.DecorationP;
            camScale = raw.camScale;
        }
        if (body != null && carBodySprite == null && body.GameObject.GetComponent<Image>() is { } image) carBodySprite = image.Sprite;
    }

    /// <summary>Sizes the body image to its sprite; the paint area is that size.</summary>
    public void SetPaintArea()
    {
        if (carBodySprite == null || carBody == null) return;
        carBody.Sprite = carBodySprite;
        carBody.SetNativeSize();
        var rect = carBody.RectTransform.Rect;
        paintAreaWidth = rect.Width;
        paintAreaHeight = rect.Height;
    }

    /// <summary>A paint-camera texture the size of the paint area, shown on <see cref="viewPort"/>; a zero area keeps the old one.</summary>
    public void SetCameraResolution()
    {
        if (mCamera == null) return;
        if (paintAreaWidth > 0 && paintAreaHeight > 0 && (int)paintAreaWidth > 0 && (int)paintAreaHeight > 0)
        {
            mCamera.TargetTexture?.Release();
            mCamera.TargetTexture = new RenderTexture((int)paintAreaWidth, (int)paintAreaHeight, 24) { Name = "Paint area" };
            mCamera.Transform.LocalPosition = new Vector3(0, 0, -1);
            mCamera.Transform.LocalScale = Vector3.One;
            mCamera.OrthographicSize = camScale;
        }
        if (mCamera.TargetTexture != null && viewPort != null)
        {
            viewPort.Texture = mCamera.TargetTexture;
            // Native size around its own centre, so a picture stretched over the body stays over the body.
            var rt = viewPort.RectTransform;
            rt.AnchorMin = rt.AnchorMax = (rt.AnchorMin + rt.AnchorMax) / 2;
            viewPort.SetNativeSize();
            // The paint shows on the body only, never past its edge.
            if (viewPort.Mask == null && carBody != null) viewPort.Mask = carBody.GetComponent<SpriteMask>() ?? carBody.GameObject.AddComponent<SpriteMask>();
        }
    }

    protected override void OnFrame()
    {
        // The car is built as the scene starts and may finish its own start a frame after this one.
        if (body == null && Car_Handler.instance?.rawData != null) SetPaintModule();
        // A stroke ends with the release wherever the finger lifts, even when that switched the input off.
        if (currentLine != null && !Input.GetMouseButton(0)) LineFeatureOnClickReleased();
        if (!interactable || currentTool == null) return;
        if (Input.GetMouseButton(0)) FollowFinger();
        if (currentTool.feature == Tool.ToolFeature.Spunch) ArmSponge();
        else if (currentTool.feature == Tool.ToolFeature.Line) UseLineFeature();
    }

    void FollowFinger()
    {
        if (Camera.Main is not { } cam) return;
        var w = cam.ScreenToWorld(new Vector3(Input.MousePosition, 0)) with { Z = 0 };
        var follower = currentTool?.feature == Tool.ToolFeature.Spunch ? SoapP : p;
        if (follower != null) follower.Transform.Position = w;
    }

    void ArmSponge()
    {
        if (Input.TouchCount < 1 || Input.GetTouch(0).Phase != TouchPhase.Began || !clickDownOnDrawArea) return;
        Log.Info("Inside");
        if (flag) return;
        flag = true;
        CallLater(nameof(Clean), CleanDelay);
    }

    /// <summary>The line tool's frame: a press on the draw area begins a stroke, the release ends it, and the finger feeds it.</summary>
    void UseLineFeature()
    {
        if (currentLine == null && Input.GetMouseButtonDown(0) && clickDownOnDrawArea) LineFeatureOnClickBegan();
        if (currentLine != null) currentLine.AddPoint(GetCurrentPlatformClickPosition(drawCamera));
    }

    /// <summary>The pointer's world point through a camera (the first touch on a phone), on the z = 0 plane.</summary>
    public static Vector3 GetCurrentPlatformClickPosition(Camera? camera)
    {
        if (camera == null) return Vector3.Zero;
        Vector2 screen = Platform.Kind == PlatformKind.Desktop ? Input.MousePosition
            : Input.TouchCount > 0 ? Input.GetTouch(0).Position : Vector2.Zero;
        return camera.ScreenToWorld(new Vector3(screen, 0)) with { Z = 0 };
    }

    void LineFeatureOnClickBegan()
    {
        if (LineP == null)
        {
            Log.Error("the car has no stroke parent: back to the garage");
            if (AdsInitilizer.instance?.CehckMemory() ?? true) Scenes.Load("Car_GarageABTest");
            else Log.Info("not enough memory");
            return;
        }
        if (linePrefab == null || currentTool == null) return;
        var copy = Objects.Clone(linePrefab, Vector3.Zero, Quaternion.Identity);
        copy.Transform.SetParent(LineP.Transform, true);
        copy.Name = "Line";
        if (copy.GetComponent<Line>() is not { } line) { Objects.Destroy(copy); return; }
        currentLine = line;
        var renderer = copy.GetComponent<LineRenderer>();
        if (currentTool.repeatedTexture)
        {
            if (currentToolContent?.sprite is { } sprite && line.material != null) line.material.MainTexture = sprite.Texture;
            if (renderer != null) renderer.NumCapVertices = 0;
        }
        else if (currentTool.drawMaterial != null) line.SetMaterial(currentTool.drawMaterial);
        line.createPaintLines = currentTool.createPaintLines;
        if (currentToolContent != null && currentToolContent.applyColor) line.SetColor(currentToolContent.gradientColor);
        if (currentThickness != null)
        {
            var w = currentThickness.value * currentTool.lineThicknessFactor;
            line.SetWidth(w, w);
        }
        if (renderer != null)
        {
            renderer.TextureMode = currentTool.lineTextureMode;
            renderer.SortingOrder = sortingline;
        }
        sortingline++;
    }

    void LineFeatureOnClickReleased()
    {
        var line = currentLine;
        currentLine = null;
        if (line == null) return;
        try
        {
            var n = line.GetPointsCount();
            if (n == 0)
            {
                Objects.Destroy(line.GameObject);
                return;
            }
            if (n <= 2 && line.lineRenderer is { } dot && currentTool is { roundedEdges: true })
                dot.SetPositions([line.points[0], line.points[0] + new Vector3(-0.015f, -0.015f, 0)]);
            else if (n <= 2 && Area.SelectedShapeRecord() is { } record)
            {
                record.currentSortingOrder--;
                record.GetComponent<History>()?.RemoveLastElement();
                Objects.Destroy(line.GameObject);
                return;
            }
            PinToParent(line.lineRenderer);
            Objects.Destroy(line);
            Record(line.GameObject, line.lineRenderer?.SortingOrder ?? 0);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    /// <summary>A finished stroke keeps its place on the car wherever the car goes.</summary>
    static void PinToParent(LineRenderer? renderer)
    {
        if (renderer == null || !renderer.UseWorldSpace) return;
        var local = renderer.WorldPositions().Select(renderer.Transform.InverseTransformPoint).ToArray();
        renderer.UseWorldSpace = false;
        renderer.SetPositions(local);
    }

    /// <summary>Puts a finished stroke in the undo history, so undo hides it and redo shows it.</summary>
    static void Record(GameObject stroke, int order) =>
        Objects.FindFirst<History>()?.AddToPool(new History.Element { type = History.Element.EType.Object, transform = stroke.Transform, sortingOrder = order });

    /// <summary>Starts the clean when the sponge has stayed armed for its 3 s.</summary>
    public void Clean()
    {
        if (!flag) return;
        Log.Info("worked");
        CallLater(nameof(restart), RestartDelay);
        CleanCar(spunch);
    }

    public void restart() => flag = false;

    public void CleanCar(Tool? tool)
    {
        Log.Info("Clean the Car");
        currentTool?.DisableSelection();
        tool?.EnableSelection();
        StartRoutine(del_Car_CleanObject());
    }

    IEnumerator del_Car_CleanObject()
    {
        yield return Wait.Seconds(CleanRemovalDelay);
        if (LineP == null) yield break;
        try
        {
            DestroyChildren(LineP);
            DestroyChildren(StickerP);
            if (DecorationP != null)
                foreach (var decoration in DecorationP.Transform.Children) Settings.SetInt(DecorationKey + decoration.Name, 0);
            DestroyChildren(DecorationP);
            Objects.FindFirst<History>()?.CleanPool();
        }
        catch (Exception e) { Log.Error(e.ToString()); }
    }

    static void DestroyChildren(GameObject? parent)
    {
        if (parent == null) return;
        foreach (var child in parent.Transform.Children.ToArray()) Objects.Destroy(child.GameObject);
    }

    /// <summary>Shows the current tool's contents and makes its selected one current.</summary>
    public void LoadCurrentToolContents()
    {
        if (currentTool == null) { Log.Info("Current tool is undefined"); return; }
        for (var i = 0; i < currentTool.contents.Count; i++)
        {
            if (currentTool.ContentAt(i) is not { } content) continue;
            content.GameObject.SetActive(true);
            if (content.GetComponent<Shadow>() is { } shadow) shadow.Enabled = currentTool.enableContentsShadow;
            if (i == Tool.selectedContentIndex)
            {
                content.EnableSelection();
                currentToolContent = content;
            }
        }
    }

    /// <summary>Makes a content current and, when the tool has it, spreads its colour to every tool icon and the body painter.</summary>
    public void SelectToolContent(ToolContent? content)
    {
        if (content == null) return;
        currentToolContent?.DisableSelection();
        currentToolContent = content;
        var i = currentTool == null ? -1 : currentTool.contents.FindIndex(t => t != null && !t.GameObject.IsDestroyed && t.Name == content.Name);
        if (i >= 0)
        {
            Tool.selectedContentIndex = i;
            foreach (var tool in tools)
            {
                if (!tool.IsAlive() || tool.ContentAt(i) is not { } entry) continue;
                var c = ColorOf(entry);
                SetIconColor(tool, c);
                if (CarPaint.instance is { } painter) painter.color = c;
            }
        }
        content.EnableSelection();
    }

    public void HideToolContents(Tool? tool) => ShowContents(tool, false);

    public void ShowToolContents(Tool? tool) => ShowContents(tool, true);

    static void ShowContents(Tool? tool, bool shown)
    {
        if (tool == null) return;
        foreach (var t in tool.contents)
            if (t != null && !t.GameObject.IsDestroyed) t.GameObject.SetActive(shown);
    }

    /// <summary>Switches every selected marker off and the pressed button's own marker on.</summary>
    public void select(GameObject g)
    {
        for (var i = 0; i < SelectedC.Count; i++)
        {
            SelectedC[i]?.SetActive(false);
            if (i < unselectedC.Count) unselectedC[i]?.SetActive(true);
        }
        if (g.Transform.Parent is { ChildCount: >= 2 } parent)
        {
            parent.GetChild(0).GameObject.SetActive(false);
            parent.GetChild(1).GameObject.SetActive(true);
        }
    }

    /// <summary>Lights the highlight of the given tool button only.</summary>
    public void selectTool(GameObject? g)
    {
        foreach (var marker in Tools) marker?.SetActive(false);
        if (g != null && g.Transform.ChildCount > 1) g.Transform.GetChild(1).GameObject.SetActive(true);
    }

    public void selectToolRemote(GameObject? g) => selectTool(g);

    /// <summary>Gives every swatch the first texture of the tool on <paramref name="v"/>, and the body painter that brush.</summary>
    public void SetTexture(GameObject v)
    {
        if (v.GetComponent<Tool>()?.ContentAt(0)?.sprite is not { } sprite) return;
        foreach (var swatch in colors)
            if (swatch.IsAlive()) swatch.sprite = sprite;
        if (CarPaint.instance is { } painter) painter.dummyTexture = sprite.Texture;
    }

    /// <summary>Allows or forbids the body painter.</summary>
    public void SoupSetting(bool allowed)
    {
        if (CarPaint.instance != null) CarPaint.AllowPaint = allowed;
    }

    /// <summary>Leaves for the mode screen with the painted car.</summary>
    public void LoadMode()
    {
        if (!(AdsInitilizer.instance?.CehckMemory() ?? true)) { Log.Info("not enough memory"); return; }
        LoadingNew.cameFrom = "Car_Paint";
        Car_Paint.Next_Scene("ModeSelection");
    }

    protected override void OnDestroyed()
    {
        foreach (var record in Area.shapesDrawingContents)
            if (record.IsAlive()) record.GameObject.SetActive(false);
    }

    static Color ColorOf(ToolContent content) => content.GetComponent<Image>()?.Color ?? content.gradientColor.Evaluate(0);

    static void SetIconColor(Tool tool, Color c)
    {
        if (tool.GetComponent<Image>() is { } icon) icon.Color = c;
    }
}
