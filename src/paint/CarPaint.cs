using System.Numerics;
using System.Runtime.InteropServices;
using Vromble.Engine;

/// <summary>
/// Paints a brush into a private copy of its parent's sprite while one finger drags over the collider on this object.
/// Stamps go along the finger's path every <see cref="stepSize"/> screen pixels; each writes only the brush's
/// rectangle, and the copy is uploaded once a frame however many stamps the frame made. A stroke ends when the
/// finger lifts; a finger that leaves the body and comes back in the same touch joins the two points.
/// </summary>
public sealed class CarPaint : Component
{
    /// <summary>The unpainted sprite; every enable starts again from it.</summary>
    public Sprite? originalSprite;
    public Color color = new(0, 0, 0, 0);
    /// <summary>Screen position at the end of the previous segment.</summary>
    public Vector3 lastTouchMovePosition;
    /// <summary>Spacing of the stamps along a segment, in screen pixels.</summary>
    public int stepSize = 1;
    /// <summary>A stroke is under way: the next moved frame joins the previous point.</summary>
    public bool started;
    /// <summary>The brush; only the alpha of its pixels counts.</summary>
    public Texture? dummyTexture;
    /// <summary>The copy every stamp writes into.</summary>
    public Texture? maskedSprite;
    public static bool AllowPaint = true;
    public Texture? originalSpriteTexture;
    public Texture? maskedSpriteTexture;
    public Vector2 touchPos;
    public SpriteRenderer? myRenderer;
    public bool detected;
    /// <summary>How much a fully opaque brush pixel covers: 0 nothing, 1 all.</summary>
    public float belnd = 1f;

    static CarPaint? _instance;
    /// <summary>The painter enabled last.</summary>
    public static CarPaint? instance { get => _instance.OrNull(); set => _instance = value; }

    byte[] _pixels = [];
    ushort[] _brushWeights = [];
    Texture? _brushOf;
    int _brushVersion = -1;
    float _brushBlend = float.NaN;
    int _dirtyMinY = int.MaxValue, _dirtyMaxY = -1, _dirtyMinX = int.MaxValue, _dirtyMaxX = -1;

    protected override void OnEnable()
    {
        instance = this;
        CreateDummySprite();
    }

    /// <summary>Finds the parent's renderer and gives it a fresh, unpainted copy of the sprite.</summary>
    public void CreateDummySprite()
    {
        myRenderer = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        CreateDummySprite1();
    }

    /// <summary>Gives the stored renderer a fresh, unpainted copy of the sprite.</summary>
    public void CreateDummySprite1()
    {
        if (originalSprite == null) { Log.Error($"CarPaint '{Name}': no sprite to paint"); return; }
        originalSpriteTexture = originalSprite.Texture;
        var copy = new Texture(originalSpriteTexture.Width, originalSpriteTexture.Height) { Name = originalSpriteTexture.Name + " (paint)" };
        _pixels = (byte[])originalSpriteTexture.Pixels.Clone();
        copy.LoadRaw(_pixels);
        copy.Apply();
        maskedSpriteTexture = copy;
        maskedSprite = copy;
        ForgetDirty();
        if (myRenderer != null) myRenderer.Sprite = new Sprite(copy, originalSprite.Rect, new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit);
    }

    protected override void OnFrame()
    {
        if (!Utility.isTouched() || !AllowPaint) return;
        touchPos = Utility.getPositionVector2();
        var phase = Utility.getTouched_Phase2D(0);
        var pointer = new Vector3(Input.GetTouch(0).Position, 0);
        if (phase == TouchPhase.Began && !detected && OnBody())
        {
            PaintIt(pointer.X, pointer.Y);
            detected = true;
        }
        if (phase != TouchPhase.Moved)
        {
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) started = false;
            detected = false;
        }
        else if (OnBody())
        {
            if (!started)
            {
                started = true;
                PaintIt(pointer.X, pointer.Y);
            }
            else Join(lastTouchMovePosition, pointer);
            lastTouchMovePosition = pointer;
            detected = true;
        }
        Upload();
    }

    bool OnBody() => GetComponent<Collider>() is { } own && Physics2D.OverlapPointAll(touchPos).Contains(own);

    /// <summary>Stamps from L to P every <see cref="stepSize"/> pixels along the longer axis.</summary>
    void Join(Vector3 l, Vector3 p)
    {
        var s = Math.Max(1, stepSize);
        var dx = p.X - l.X;
        var dy = p.Y - l.Y;
        if (dx == 0 || MathF.Abs(dy / dx) >= 1)
        {
            var (start, endRow) = l.Y > p.Y ? (p, l.Y) : (l, p.Y);
            var invSlope = dx == 0 ? 0 : dx / dy;
            PaintIt(start.X, start.Y);
            var x = start.X;
            for (var y = (int)start.Y + s; y <= (int)endRow; y += s)
            {
                x += invSlope * s;
                PaintIt(x, y);
            }
        }
        else
        {
            var m = dy / dx;
            var b = p.Y - m * p.X;
            var (start, endColumn) = l.X > p.X ? (p, l.X) : (l, p.X);
            PaintIt(start.X, start.Y);
            for (var x = (int)start.X + s; x <= (int)endColumn; x += s) PaintIt(x, b + m * x);
        }
    }

    /// <summary>One stamp of the brush centred on a screen point.</summary>
    void PaintIt(float sx, float sy)
    {
        if (maskedSprite == null || myRenderer?.Sprite is not { } sprite || dummyTexture == null || Camera.Main is not { } cam) return;
        var w = cam.ScreenToWorld(new Vector3(sx, sy, 0));
        var l = myRenderer.Transform.InverseTransformPoint(new Vector3(w.X, w.Y, 0));
        var ppu = sprite.PixelsPerUnit;
        var e = sprite.WorldSize / 2;
        var job = new PaintJob
        {
            width = maskedSprite.Width,
            height = maskedSprite.Height,
            startX = (int)((l.X + e.X) * ppu - dummyTexture.Width / 2),
            startY = (int)((l.Y + e.Y) * ppu - dummyTexture.Height / 2),
            brushWidth = dummyTexture.Width,
            brushHeight = dummyTexture.Height,
            paintColor = color,
            blendFactor = belnd,
        };
        Stamp(job);
    }

    /// <summary>Blends one stamp into the copy's buffer and marks its rectangle for the frame's upload.</summary>
    internal void Stamp(PaintJob job)
    {
        if (dummyTexture == null || maskedSprite == null) return;
        job.Execute(_pixels, BrushWeights(dummyTexture, job.blendFactor));
        var (x0, y0, x1, y1) = job.Clip();
        if (x1 <= x0 || y1 <= y0) return;
        _dirtyMinX = Math.Min(_dirtyMinX, x0); _dirtyMaxX = Math.Max(_dirtyMaxX, x1);
        _dirtyMinY = Math.Min(_dirtyMinY, y0); _dirtyMaxY = Math.Max(_dirtyMaxY, y1);
    }

    /// <summary>Writes what the frame's stamps changed into the copy and uploads it once.</summary>
    internal void Upload()
    {
        if (maskedSprite == null || _dirtyMaxY < 0) return;
        var all = MemoryMarshal.Cast<byte, Color32>(_pixels);
        var w = _dirtyMaxX - _dirtyMinX;
        for (var y = _dirtyMinY; y < _dirtyMaxY; y++)
            maskedSprite.SetPixels32(_dirtyMinX, y, w, 1, all.Slice(y * maskedSprite.Width + _dirtyMinX, w));
        maskedSprite.Apply();
        ForgetDirty();
    }

    void ForgetDirty() => (_dirtyMinX, _dirtyMaxX, _dirtyMinY, _dirtyMaxY) = (int.MaxValue, -1, int.MaxValue, -1);

    ushort[] BrushWeights(Texture brush, float blend)
    {
        if (brush == _brushOf && brush.Version == _brushVersion && blend.Equals(_brushBlend)) return _brushWeights;
        var alpha = new byte[brush.Width * brush.Height];
        for (var y = 0; y < brush.Height; y++)
            for (var x = 0; x < brush.Width; x++) alpha[x + y * brush.Width] = brush.GetPixel32(x, y).A;
        (_brushWeights, _brushOf, _brushVersion, _brushBlend) = (PaintJob.Weights(alpha, blend), brush, brush.Version, blend);
        return _brushWeights;
    }
}
