namespace Vromble.Engine;

/// <summary>The running game's templates (see <see cref="Templates"/>), loaded by path.</summary>
public static class TemplateLoader
{
    static Templates T => GameHost.Current?.Templates ?? throw new InvalidOperationException("no game host is running");

    /// <summary>The registered templates themselves, for a caller that looks through several.</summary>
    public static Templates Registered => T;
    public static bool Exists(string path) => T.Exists(path);
    /// <summary>The template at <paramref name="path"/>, or null (logged) when none is registered there.</summary>
    public static GameObject? Load(string path) => T.Load(path);
}
