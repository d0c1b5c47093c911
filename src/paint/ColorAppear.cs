using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Lays a solid colour through a brush into a copy of its parent's picture while one finger, put down on this
/// object's collider, moves: a stamp where the finger went down, then stamps every 0.1 units along its path. Only
/// the brush's shape counts (its alpha); the painted pixels take the colour outright, alpha included. Paint
/// survives switching the painter off and on. The copy is uploaded once a frame in which it was painted.
/// </summary>
public sealed class ColorAppear : Component
{
    const float Spacing = 0.1f;

    public Color color = new(0, 0, 0, 0);
    /// <summary>The finger's world point at the end of the previous segment.</summary>
    public Vector3 lastTouchMovePosition;
    public bool started;
    /// <summary>The brush; only its alpha counts.</summary>
    public Texture? dummyTexture;
    /// <summary>The copy every stamp writes into.</summary>
    public Texture? maskedSprite;
    public Sprite? originalSprite;
    public Texture? originalSpriteTexture;
    public Texture? maskedSpriteTexture;
    public Vector2 touchPos;
    public SpriteRenderer? myRenderer;
    public float nextTextureUpdate;
    public float textureUpdateSpeed = 0.1f;
    /// <summary>The touch went down on this object's collider; cleared when it ends.</summary>
    public bool detected;

    static ColorAppear? _instance;
    /// <summary>The painter enabled last.</summary>
    public static ColorAppear? instance { get => _instance.OrNull(); set => _instance = value; }

    bool _dirty;

    /// <summary>A stamp: the brush's block, written over the copy's pixels; a plain record so it can run as a job.</summary>
    public struct PaintJob
    {
        public int width, height, startX, startY, brushWidth, brushHeight;
        public Color paintColor;
        public Color32[] pixels;
        public Color32[] pixels1;

        /// <summary>Every brush pixel with alpha above 0 that lands inside the target takes the paint colour.</summary>
        public readonly void Execute()
        {
            Color32 paint = paintColor;
            for (var i = 0; i < brushWidth; i++)
                for (var j = 0; j < brushHeight; j++)
                {
                    int x = startX + i, y = startY + j;
                    if (pixels1[i + j * brushWidth].A > 0 && x >= 0 && x < width && y >= 0 && y < height) pixels[x + y * width] = paint;
                }
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        CreateDummySprite();
    }

    /// <summary>Copies the parent's picture as it shows now (painted or not) and paints on the copy from here on.</summary>
    public void CreateDummySprite()
    {
        myRenderer = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        originalSprite = myRenderer?.Sprite;
        originalSpriteTexture = originalSprite?.Texture;
        if (myRenderer == null || originalSprite == null)
        {
            Log.Error($"ColorAppear '{Name}': no picture to paint on its parent");
            return;
        }
        maskedSprite = maskedSpriteTexture = TextureCopy.Give(myRenderer);
    }

    protected override void OnFrame()
    {
        if (!Utility.isTouched()) return;
        touchPos = Utility.getPositionVector2();
        var at = new Vector3(touchPos, 0f);
        switch (Utility.getTouched_Phase2D(0))
        {
            case TouchPhase.Began when !detected:
                if (GetComponent<Collider>() is not { } own || !Physics2D.OverlapPointAll(touchPos).Contains(own)) break;
                PaintIt(touchPos);
                detected = true;
                lastTouchMovePosition = at;   // the first segment starts where the finger went down
                break;
            case TouchPhase.Moved when detected:
                started = true;
                Segment(lastTouchMovePosition, at);
                lastTouchMovePosition = at;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when detected:
                started = detected = false;
                break;
        }
        if (_dirty) UpdateTexture();
    }

    /// <summary>Stamps from <paramref name="from"/> every 0.1 units toward <paramref name="to"/>, stopping before it.</summary>
    void Segment(Vector3 from, Vector3 to)
    {
        var d = to - from;
        var length = d.Length();
        if (length < 0.00001f) return;
        var step = d / length * Spacing;
        for (var k = 0; k * Spacing < length; k++) PaintIt(new Vector2(from.X + step.X * k, from.Y + step.Y * k));
    }

    void PaintIt(Vector2 world)
    {
        if (maskedSprite == null || dummyTexture == null || myRenderer?.Sprite is not { } sprite) return;
        var p = TextureCopy.PixelAt(sprite, myRenderer.Transform.InverseTransformPoint(new Vector3(world, 0f)));
        var job = new PaintJob
        {
            width = maskedSprite.Width,
            height = maskedSprite.Height,
            startX = (int)(p.X - dummyTexture.Width / 2),
            startY = (int)(p.Y - dummyTexture.Height / 2),
            brushWidth = dummyTexture.Width,
            brushHeight = dummyTexture.Height,
            paintColor = color,
            pixels = maskedSprite.GetPixels32(),
            pixels1 = dummyTexture.GetPixels32(),
        };
        Jobs.Schedule(job.Execute).Complete();
        maskedSprite.SetPixels32(job.pixels);
        _dirty = true;
    }

    void UpdateTexture()
    {
        maskedSprite?.Apply();
        _dirty = false;
    }
}
