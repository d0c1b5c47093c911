namespace Vromble.Engine;

/// <summary>How a material blends onto what is behind it.</summary>
public enum BlendKind { Alpha, Additive }

/// <summary>A named drawing program. "Sprites/Default" (alpha blended, tinted by colour) is built in.</summary>
public sealed class Shader
{
    public const string SpritesDefault = "Sprites/Default";

    static readonly Dictionary<string, Shader> Known = new()
    {
        [SpritesDefault] = new Shader(SpritesDefault, BlendKind.Alpha),
        ["Sprites/Additive"] = new Shader("Sprites/Additive", BlendKind.Additive),
    };

    Shader(string name, BlendKind blend) { Name = name; Blend = blend; }

    public string Name { get; }
    public BlendKind Blend { get; }

    public static Shader Default => Known[SpritesDefault];

    /// <summary>The shader with this name, or null with a log line when there is none.</summary>
    public static Shader? Find(string name)
    {
        if (Known.TryGetValue(name, out var s)) return s;
        Log.Error($"no shader named '{name}'");
        return null;
    }

    public override string ToString() => Name;
}
