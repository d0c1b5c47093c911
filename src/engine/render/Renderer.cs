using System.Numerics;

namespace Vromble.Engine;

/// <summary>
/// Something drawn in the world: sprites, lines, quads and particles. Enabled renderers of active objects are
/// drawn by every camera whose culling mask holds their object's layer, sorted by sorting layer, then order, then
/// distance from the camera (farther first).
///
/// Materials: <see cref="SharedMaterial"/> may be shared by many renderers; the first read of <see cref="Material"/>
/// gives this renderer its own copy, so changing it (a coin fading) never changes another renderer by accident.
/// Copies made by cloning start sharing again and make their own copy on their own first read.
/// </summary>
public abstract class Renderer : Component
{
    Material? _material;
    bool _ownsMaterial;

    public string SortingLayer { get; set; } = SortingLayerList.Default;
    public int SortingOrder { get; set; }
    /// <summary>When set, the renderer shows only where this mask's sprite is opaque.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The material as assigned, possibly shared with other renderers; the built-in sprite material when none was set.</summary>
    public Material SharedMaterial
    {
        get => _material ??= World.DefaultMaterial;
        set { _material = value; _ownsMaterial = false; }
    }

    /// <summary>This renderer's own material: made as a copy of the shared one on first read. Setting it hands the material over as this renderer's own.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                var source = SharedMaterial;
                _material = new Material(source) { Name = source.Name + " (Instance)" };
                _ownsMaterial = true;
            }
            return _material!;
        }
        set { _material = value; _ownsMaterial = true; }
    }

    /// <summary>Where the renderer sits for depth sorting: its transform's world position.</summary>
    public virtual Vector3 SortPosition => Transform.Position;

    /// <summary>The world-space box the drawing covers (x and y; z is the object's).</summary>
    public abstract Rect WorldBounds { get; }

    internal RenderWorld World => Host.GetSystem<RenderWorld>();

    /// <summary>Order of enabling, so equal keys keep a stable order.</summary>
    internal long Sequence;

    protected internal override void OnEnable() => World.Add(this);
    protected internal override void OnDisable() => World.Remove(this);

    protected internal override void OnCloned(Component source) => _ownsMaterial = false;
}
