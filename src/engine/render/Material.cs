using System.Numerics;

namespace Vromble.Engine;

/// <summary>What a renderer draws with: a shader, a main texture with its offset and scale, and a tint.</summary>
public sealed class Material
{
    /// <summary>A material on the named shader; an unknown name logs and falls back to "Sprites/Default".</summary>
    public Material(string shaderName) : this(Shader.Find(shaderName) ?? Shader.Default) { }

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy of another material (its own values from here on).</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        MainTexture = source.MainTexture;
        MainTextureOffset = source.MainTextureOffset;
        MainTextureScale = source.MainTextureScale;
        Color = source.Color;
    }

    public string Name { get; set; }
    public Shader Shader { get; set; }
    /// <summary>Shown by quads and lines; sprite renderers draw their sprite's texture instead.</summary>
    public ITexture? MainTexture { get; set; }
    /// <summary>Added to texture coordinates (in texture widths), e.g. to scroll a background.</summary>
    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;
    /// <summary>Multiplies every colour drawn with this material.</summary>
    public Color Color { get; set; } = Color.White;

    public override string ToString() => Name;
}
