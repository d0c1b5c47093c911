using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The album table: it makes the entry of the selected shape (the registry's <c>lastSelectedShape</c>) in the page
/// that holds it, with that page and its pointer when they are not there yet, and turns the slider to the page
/// shown last. The page shown last is kept apart from the selected shape, which other parts read as the car.
/// </summary>
public sealed class ShapesTable : Component
{
    /// <summary>The entries made.</summary>
    public static List<TableShape> shapes = new();
    /// <summary>The album page shown last, kept across visits.</summary>
    public static int lastSelectedGroup;

    public bool createGroupsPointers = true;
    public bool saveLastSelectedGroup = true;
    public Transform? groupsParent, pointersParent, shapeBright;
    public GameObject? shapePrefab, shapesGroupPrefab, pointerPrefab;
    public Transform? tempTransform;
    public int shapesPerGroup = 12;
    public int columnsPerGroup = 3;
    public float contentScaleRatio = 0.5f;
    public bool EnableGroupGridLayout = true;
    /// <summary>The entry the highlight follows.</summary>
    public Transform? lastShape;

    protected override void OnStart()
    {
        shapes = new List<TableShape>();
        CreateShapes();
        if (saveLastSelectedGroup && Objects.FindFirst<ScrollSlider>() is { } slider) slider.currentGroupIndex = lastSelectedGroup;
    }

    void CreateShapes()
    {
        Log.Info("EventSystem.current : 4");
        if (ShapesManager.instance is not { } registry) return;
        shapes.Clear();
        var i = registry.lastSelectedShape;
        if (i >= 0 && i < registry.shapes.Count && shapePrefab != null && groupsParent != null) CreateShape(registry, i, PageOf(i));
        Log.Info(registry.shapes.Count == 0 ? "There are no Shapes found" : "New shapes have been created");
    }

    /// <summary>The page of entry <paramref name="i"/>: the one there, else a new one with its pointer.</summary>
    Transform PageOf(int i)
    {
        var index = i / Math.Max(1, shapesPerGroup);
        var parent = groupsParent!;
        var page = parent.GameObject.GetComponentsInChildren<Group>(true).FirstOrDefault(g => g.Index == index);
        if (page != null) return page.Transform;
        if (shapesGroupPrefab == null) return parent;
        var group = Group.CreateGroup(shapesGroupPrefab, parent, index, columnsPerGroup);
        if (!EnableGroupGridLayout && group.GetComponent<GridLayout>() is { } grid) grid.Enabled = false;
        if (createGroupsPointers) Pointer.CreatePointer(index, group, pointerPrefab, pointersParent);
        return group.Transform;
    }

    void CreateShape(ShapesManager registry, int i, Transform page)
    {
        Log.Info("shape");
        var entry = Objects.Clone(shapePrefab!, Vector3.Zero, Quaternion.Identity);
        entry.Transform.SetParent(page, true);
        var table = entry.GetComponent<TableShape>() ?? entry.AddComponent<TableShape>();
        table.ID = i + 1;
        entry.Name = "Shape-" + table.ID;
        entry.Transform.LocalScale = Vector3.One;
        var rt = RectTransform.Of(entry);
        rt.OffsetMin = rt.OffsetMax = Vector2.Zero;
        if (registry.shapes[i].gamePrefab is { } prefab && entry.Transform.Find("Content") is { } content)
        {
            var shown = Objects.Clone(prefab, Vector3.Zero, Quaternion.Identity);
            Objects.Destroy(shown.GetComponent<EventTrigger>());
            Objects.Destroy(shown.GetComponent<UIEvents>());
            if (shown.Transform.Find("Parts") is { } parts) Objects.Destroy(parts.GameObject);
            shown.Transform.SetParent(content, true);
            Log.Info("Find");
            var s = contentScaleRatio * Platform.ScreenWidth / Math.Max(1f, Platform.ScreenHeight);
            shown.Transform.LocalScale = new Vector3(s, s, 0f);
            var srt = RectTransform.Of(shown);
            srt.AnchorMin = Vector2.Zero;
            srt.AnchorMax = Vector2.One;
            srt.OffsetMin = srt.OffsetMax = Vector2.Zero;
            if (shown.GetComponent<Image>() is { } image) image.Enabled = true;
            content.GameObject.SetActive(true);
        }
        entry.GetComponent<Button>()?.Clicked.AddListener(() => Objects.FindFirst<UIEvents>()?.AlbumShapeEvent(table));
        shapes.Add(table);
    }

    /// <summary>The page-change message: the page is kept, apart from the selected shape.</summary>
    public void OnChangeGroup(int index)
    {
        if (saveLastSelectedGroup) lastSelectedGroup = index;
    }

    protected override void OnFrame()
    {
        if (lastShape == null || shapeBright == null) return;
        float a = lastShape.Position.Length(), b = shapeBright.Position.Length();
        if (MathF.Abs(a - b) > MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8)) shapeBright.Position = lastShape.Position;
    }
}
