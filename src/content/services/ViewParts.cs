using System.Numerics;
using Vromble.Engine;

namespace Vromble.Game;

/// <summary>Small builders for the service panels: canvases, elements, pictures, words and buttons in canvas units.</summary>
static class ViewParts
{
    /// <summary>A screen canvas over everything below <paramref name="order"/>, laid out for 1920×1080.</summary>
    public static Canvas Canvas(string name, int order, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        RectTransform.Of(go);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        if (parent != null) canvas.OverrideSorting = true;
        else go.AddComponent<CanvasScaler>().Match = 0.5f;
        return canvas;
    }

    /// <summary>An element centred at <paramref name="at"/> from its parent's centre.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var rect = RectTransform.Of(new GameObject(name, parent));
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }

    /// <summary>An element over its whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rect = RectTransform.Of(new GameObject(name, parent));
        rect.Stretch();
        return rect;
    }

    /// <summary>A picture at its own size (the art is drawn at canvas size).</summary>
    public static Image Picture(string name, Transform parent, Vector2 at, Sprite sprite)
    {
        var image = Element(name, parent, at, sprite.Rect.Size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A dimmed backdrop over the whole screen that stops every tap behind it.</summary>
    public static void Backdrop(Transform parent, float alpha = 0.55f) => Dim(Fill("Backdrop", parent).GameObject, alpha);

    public static Label Words(string name, Transform parent, Vector2 at, Vector2 size, string text, float fontSize, Color? color = null)
    {
        var label = Element(name, parent, at, size).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        if (color is { } c) label.Color = c;
        return label;
    }

    /// <summary>A button showing a sprite; its listeners are added by the caller.</summary>
    public static Button Button(string name, Transform parent, Vector2 at, Sprite sprite)
    {
        var image = Picture(name, parent, at, sprite);
        image.RaycastTarget = true;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A button showing a sprite, calling <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, Vector2 at, Sprite sprite, Action onClick)
    {
        var button = Button(name, parent, at, sprite);
        button.Clicked.AddListener(onClick);
        return button;
    }

    /// <summary>Dims the screen behind a panel's root and stops taps from reaching what is behind it.</summary>
    public static void Dim(GameObject root, float alpha = 0.55f)
    {
        var dim = root.AddComponent<Image>();
        dim.Color = new Color(0.1f, 0.12f, 0.28f, alpha);
        root.AddComponent<InputBlocker>();
    }
}
