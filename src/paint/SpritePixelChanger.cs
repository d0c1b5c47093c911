using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Paints red into a copy of its picture where the pointer (the first finger, else the held mouse) is over the
/// picture's collider: a square of <see cref="brushSize"/> units around the point, pixels outside the picture left
/// out, one log line a stamp. Nothing happens while the pointer is over another object.
/// </summary>
public sealed class SpritePixelChanger : Component
{
    public SpriteRenderer? spriteRenderer;
    /// <summary>The painted square's side, in the picture's units.</summary>
    public float brushSize = 0.1f;
    /// <summary>The copy it paints.</summary>
    public Texture? texture;
    public Vector2 textureSize;
    public Camera? mainCamera;

    static readonly Color32 Red = new(255, 0, 0, 255);

    protected override void OnStart()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (spriteRenderer != null) texture = TextureCopy.Give(spriteRenderer);
        if (texture != null) textureSize = new Vector2(texture.Width, texture.Height);
        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount == 0 && !Input.GetMouseButton(0)) return;
        if (texture == null || spriteRenderer?.Sprite is not { } sprite || mainCamera == null) return;
        var pointer = Input.TouchCount > 0 ? Input.GetTouch(0).Position : Input.MousePosition;
        var ray = mainCamera.ScreenPointToRay(pointer);
        var at = new Vector2(ray.Origin.X, ray.Origin.Y);
        if (Physics2D.OverlapPoint(at) is not { } hit || hit.GameObject != spriteRenderer.GameObject) return;
        Log.Info("Hit colider");
        var p = TextureCopy.PixelAt(sprite, spriteRenderer.Transform.InverseTransformPoint(new Vector3(at, 0f)));
        var r = brushSize * 0.5f * sprite.PixelsPerUnit;
        int x0 = Math.Max(0, (int)MathF.Floor(p.X - r)), y0 = Math.Max(0, (int)MathF.Floor(p.Y - r));
        int x1 = Math.Min(texture.Width, (int)MathF.Ceiling(p.X + r)), y1 = Math.Min(texture.Height, (int)MathF.Ceiling(p.Y + r));
        if (x1 <= x0 || y1 <= y0) return;
        for (var x = x0; x < x1; x++)
            for (var y = y0; y < y1; y++) texture.SetPixel(x, y, Red);
        Log.Info($"painted x {x0}..{x1 - 1}, y {y0}..{y1 - 1}");
        texture.Apply();
    }
}
