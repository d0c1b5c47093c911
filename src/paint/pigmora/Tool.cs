using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// One tool button of the paint screen: its kind, how its strokes are made, and its contents (swatches or
/// textures). All tools share one selected-content index, so a colour chosen on one stays chosen on the next.
/// A chosen tool's icon stands tilted by 20°.
/// </summary>
public sealed class Tool : Component
{
    public enum ToolFeature { Line = 0, Fill = 1, Stamp = 2, Hand = 3, Spunch = 4 }

    const float TiltDegrees = 20f;

    public ToolFeature feature = ToolFeature.Line;
    /// <summary>The start-up leaves this tool's icon in its own colour.</summary>
    public bool useAsCursor;
    /// <summary>Picking the tool makes the content on its own object current.</summary>
    public bool useAsToolContent;
    /// <summary>The tool's strokes shed drips.</summary>
    public bool createPaintLines;
    /// <summary>A stroke of one or two points ends as a dot; drips keep their round ends.</summary>
    public bool roundedEdges = true;
    public bool enableContentsShadow = true;
    /// <summary>Strokes show the current content's texture along their length, with square ends.</summary>
    public bool repeatedTexture;
    /// <summary>Stroke material when <see cref="repeatedTexture"/> is off.</summary>
    public Material? drawMaterial;
    /// <summary>Stroke width = the chosen thickness × this.</summary>
    public float lineThicknessFactor = 1f;
    public LineTextureMode lineTextureMode = LineTextureMode.Stretch;
    public bool showContents;
    public Vector2 sliderContentsCellSize = new(90, 115);
    public Vector2 sliderContentsSpacing = new(0, 10);
    public float contentRotation = 135f;
    public float cursorRotation = 50f;
    /// <summary>The content objects in display order, each with a <see cref="ToolContent"/> (entries may be empty).</summary>
    public List<Transform?> contents = new();
    public AudioClip? audioClip;

    /// <summary>Index of the selected content, shared by all tools.</summary>
    public static int selectedContentIndex;

    /// <summary>Tilts the icon: at once when it already stands turned, else over 0.3 s.</summary>
    public void EnableSelection()
    {
        var duration = Transform.LocalRotation.Z > 0 ? 0.01f : 0.3f;
        Transform.LocalRotateTo(new Vector3(0, 0, TiltDegrees), duration).SetEase(Ease.Linear);
    }

    /// <summary>Straightens every tool of the paint manager at once.</summary>
    public void DisableSelection()
    {
        if (GameManager.PaintMInstance is not { } manager) return;
        foreach (var tool in manager.tools)
            if (tool.IsAlive()) tool.Transform.LocalRotateTo(Vector3.Zero, 0);
    }

    /// <summary>The content at an index of <see cref="contents"/>, when that entry exists and carries one.</summary>
    public ToolContent? ContentAt(int index) =>
        index >= 0 && index < contents.Count && contents[index] is { } t && !t.GameObject.IsDestroyed ? t.GameObject.GetComponent<ToolContent>() : null;
}
