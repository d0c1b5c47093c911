using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Stamps its brush's own colours into a copy of its picture wherever the main pointer is held down, once a frame,
/// and uploads the copy. The original picture is never changed.
/// </summary>
public sealed class ColorChanger : Component
{
    /// <summary>The brush, colours and alpha.</summary>
    public Texture? brushTexture;
    public SpriteRenderer? spriteRenderer;
    /// <summary>The copy it paints.</summary>
    public Texture? texture;
    public Color targetColor = new(1, 0, 0, 1);
    public Vector2 lastPosition;
    public bool isFirstTouch = true;

    protected override void OnStart()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer != null) texture = TextureCopy.Give(spriteRenderer);
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButton(0)) ChangePixelColor(Input.MousePosition);
    }

    void ChangePixelColor(Vector2 screen)
    {
        if (texture == null || brushTexture == null || spriteRenderer?.Sprite is not { } sprite || Camera.Main is not { } cam) return;
        var world = cam.ScreenToWorld(new Vector3(screen, 0f));
        var p = TextureCopy.PixelAt(sprite, spriteRenderer.Transform.InverseTransformPoint(world with { Z = spriteRenderer.Transform.Position.Z }));
        int startX = (int)(p.X - brushTexture.Width / 2), startY = (int)(p.Y - brushTexture.Height / 2);
        for (var i = 0; i < brushTexture.Width; i++)
            for (var j = 0; j < brushTexture.Height; j++)
            {
                var c = brushTexture.GetPixel32(i, j);
                int x = startX + i, y = startY + j;
                if (c.A > 0 && x >= 0 && x < texture.Width && y >= 0 && y < texture.Height) texture.SetPixel(x, y, c);
            }
        texture.Apply();
    }
}
