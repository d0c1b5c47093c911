using Vromble.Engine;

namespace Vromble.Game;

/// <summary>A scene that is not built yet: just its name, so every route can be followed.</summary>
public static class PlaceholderScene
{
    public static Action Build(string name) => () =>
    {
        var root = new GameObject(name);
        root.Tag = "Placeholder";
    };
}
