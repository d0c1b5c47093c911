using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A colouring page: the child rubs one finger over the picture and each stamp turns the pixels under a small brush
/// yellow. Once enough different pixels are yellow the picture is wiped (its opaque pixels vanish) and 4 s later the
/// garage opens. Works on a copy of its own picture. Screen points map onto the picture through where it really
/// shows on screen, whatever the window's shape; a brush of any size paints, clipped to the picture; each pixel
/// counts once, and the wipe happens once.
/// </summary>
public sealed class newColoring : Component
{
    /// <summary>The scene at build index 2 of the game's list, opened when the picture is done.</summary>
    const string NextScene = "Car_GarageABTest";
    const float UnlockDelay = 4f;
    static readonly Color32 Reveal = new(255, 235, 4, 255);

    /// <summary>The brush; its pixels with alpha 0 leave the picture showing.</summary>
    public Texture? brushTexture;
    /// <summary>Stamp spacing along a segment, in screen pixels.</summary>
    public int stepSize = 1;
    /// <summary>How many yellow pixels finish the picture.</summary>
    public int donePixels = 382574;
    public Texture? originalSpriteTexture;
    /// <summary>Bottom-left corner of the picture on screen at the last stamp.</summary>
    public Vector2 targetRectPosition_BottomLeft;
    public Vector2 touchPos;
    public Color32[]? pix;
    public Sprite? tempSprite;
    public Vector3 lastTouchMovePosition;
    public bool started;
    public Color32[]? brushTextureColor1D;
    public Color32[,]? brushTextureColor;
    /// <summary>Different pixels made yellow so far.</summary>
    public int pixelCount;
    public bool detected;
    public Texture? maskedSpriteTexture;
    public Sprite? originalSprite;
    /// <summary>Screen point of the picture's centre at the last stamp.</summary>
    public Vector2 transformPixelPosition;

    bool[] _yellow = [];
    bool _wiped;

    protected override void OnWake()
    {
        AppController.isReadyToPaint = true;
        tempSprite = GetComponent<SpriteRenderer>()?.Sprite;
        originalSpriteTexture = tempSprite?.Texture;
        CreateDummySprite();
        FirstTime();
    }

    /// <summary>Gives the renderer a copy of its picture to paint on.</summary>
    public void CreateDummySprite()
    {
        if (GetComponent<SpriteRenderer>() is not { } renderer || renderer.Sprite == null)
        {
            Log.Error($"newColoring '{Name}': no picture to colour");
            return;
        }
        originalSprite = renderer.Sprite;
        originalSpriteTexture = originalSprite.Texture;
        pix = originalSpriteTexture.GetPixels32();
        maskedSpriteTexture = TextureCopy.Give(renderer);
        _yellow = new bool[pix.Length];
    }

    /// <summary>The copy shows the picture unpainted.</summary>
    public void FirstTime()
    {
        if (maskedSpriteTexture == null || originalSpriteTexture == null) return;
        maskedSpriteTexture.SetPixels32(originalSpriteTexture.GetPixels32());
        maskedSpriteTexture.Apply();
    }

    /// <summary>Reads the brush's pixels into a list and a grid by column and row.</summary>
    public void burshWork()
    {
        if (brushTexture == null) return;
        brushTextureColor1D = brushTexture.GetPixels32();
        brushTextureColor = new Color32[brushTexture.Width, brushTexture.Height];
        for (var x = 0; x < brushTexture.Width; x++)
            for (var y = 0; y < brushTexture.Height; y++) brushTextureColor[x, y] = brushTexture.GetPixel32(x, y);
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Moved && pixelCount > donePixels && !_wiped) doneWork();
        if (!Utility.isTouched() || maskedSpriteTexture == null) return;
        touchPos = Utility.getPositionVector2();
        var phase = Utility.getTouched_Phase2D(0);
        var pointer = new Vector3(Input.GetTouch(0).Position, 0);
        if (phase == TouchPhase.Began && !detected && OnPicture())
        {
            PaintIt(pointer.X, pointer.Y);
            detected = true;
        }
        if (phase != TouchPhase.Moved)
        {
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) started = false;
            detected = false;
            return;
        }
        if (!OnPicture()) return;
        if (!started)
        {
            started = true;
            PaintIt(pointer.X, pointer.Y);
        }
        else
        {
            Join(lastTouchMovePosition, pointer);
            maskedSpriteTexture.Apply();
        }
        lastTouchMovePosition = pointer;
        detected = true;
    }

    bool OnPicture() => GetComponent<Collider>() is { } own && Physics2D.OverlapPointAll(touchPos).Contains(own);

    /// <summary>Stamps from L to P every <see cref="stepSize"/> pixels along the longer axis.</summary>
    void Join(Vector3 l, Vector3 p)
    {
        var s = Math.Max(1, stepSize);
        float dx = p.X - l.X, dy = p.Y - l.Y;
        if (dx == 0 || MathF.Abs(dy / dx) >= 1)
        {
            var (start, end) = l.Y > p.Y ? (p, l.Y) : (l, p.Y);
            var invSlope = dx == 0 ? 0 : dx / dy;
            PaintIt(start.X, start.Y);
            var x = start.X;
            for (var y = (int)start.Y + s; y <= (int)end; y += s)
            {
                x += invSlope * s;
                PaintIt(x, y);
            }
            return;
        }
        var m = dy / dx;
        var b = p.Y - m * p.X;
        var (from, endX) = l.X > p.X ? (p, l.X) : (l, p.X);
        PaintIt(from.X, from.Y);
        for (var x = (int)from.X + s; x <= (int)endX; x += s) PaintIt(x, b + m * x);
    }

    /// <summary>One reveal stamp centred on a screen point: the brush's block, clipped to the picture, turns yellow.</summary>
    void PaintIt(float x, float y)
    {
        if (maskedSpriteTexture == null || originalSpriteTexture == null || brushTexture == null || pix == null) return;
        if (ScreenRect() is not { } rect || rect.Width <= 0 || rect.Height <= 0) return;
        transformPixelPosition = rect.Center;
        targetRectPosition_BottomLeft = rect.Min;
        var w = maskedSpriteTexture.Width;
        var h = maskedSpriteTexture.Height;
        var gx = (x - rect.XMin) / rect.Width * w;
        var gy = (y - rect.YMin) / rect.Height * h;
        int bw2 = brushTexture.Width / 2, bh2 = brushTexture.Height / 2;
        int left = (int)MathF.Round(gx - bw2, MidpointRounding.ToEven), bottom = (int)MathF.Round(gy - bh2, MidpointRounding.ToEven);
        int x0 = Math.Max(0, left), y0 = Math.Max(0, bottom);
        int x1 = Math.Min(w, left + brushTexture.Width), y1 = Math.Min(h, bottom + brushTexture.Height);
        if (x1 <= x0 || y1 <= y0) return;
        for (var py = y0; py < y1; py++)
            for (var px = x0; px < x1; px++)
            {
                if (brushTexture.GetPixel32(px - left, py - bottom).A == 0) continue;
                var i = px + py * w;
                maskedSpriteTexture.SetPixel(px, py, Reveal);
                if (_yellow[i]) continue;
                _yellow[i] = true;
                pixelCount++;
            }
        maskedSpriteTexture.Apply();
    }

    /// <summary>Where the picture shows on screen, in screen pixels, through the main camera.</summary>
    Rect? ScreenRect()
    {
        if (Camera.Main is not { } cam || GetComponent<SpriteRenderer>() is not { } renderer) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        renderer.GetWorldCorners(corners);
        var a = cam.WorldToScreen(corners[0]);
        var b = cam.WorldToScreen(corners[2]);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The wipe: the picture's opaque pixels vanish, and the garage opens 4 s later.</summary>
    public void doneWork()
    {
        if (_wiped || maskedSpriteTexture == null || originalSpriteTexture == null) return;
        _wiped = true;
        var pixels = originalSpriteTexture.GetPixels32();
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i].A == 255) pixels[i] = pixels[i] with { A = 0 };
        maskedSpriteTexture.SetPixels32(pixels);
        maskedSpriteTexture.Apply();
        CallLater(nameof(Unlock), UnlockDelay);
    }

    public void Unlock()
    {
        Scenes.Load(NextScene);
        Log.Info("Ad Call");
    }
}
