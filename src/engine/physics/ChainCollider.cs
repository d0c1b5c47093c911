namespace Vromble.Engine;

/// <summary>A line through points that closes back to its first point unless <see cref="Loop"/> is cleared (ground outlines, loop rings).</summary>
public sealed class ChainCollider : EdgeCollider
{
    bool _loop = true;

    public bool Loop { get => _loop; set { if (_loop == value) return; _loop = value; ShapeChanged(); } }

    private protected override bool Closed => _loop;
}
