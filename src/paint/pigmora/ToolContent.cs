using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>One content of a tool: a colour swatch or a texture, and whether its colour goes on strokes.</summary>
public sealed class ToolContent : Component
{
    public Gradient gradientColor = new();
    /// <summary>The content's picture: the texture of textured strokes and the body painter's brush.</summary>
    public Sprite? sprite;
    /// <summary>Strokes take <see cref="gradientColor"/>.</summary>
    public bool applyColor = true;

    public void EnableSelection() { }

    public void DisableSelection() { }
}
