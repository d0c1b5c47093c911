using Vromble.Engine;

/// <summary>
/// One soap bubble on the car. It grows in, wears one of the bubble looks, and when it is gone it thins the car's
/// dirt a little; the last bubble of a wash to go brings the cleaner. A bubble knocked off by the water falls and
/// bursts on the floor; one that misses the floor bursts anyway once it falls past the kill line or has fallen for
/// <see cref="fallTime"/> seconds, so a wash always ends.
/// </summary>
public sealed class SoapBurst : Component
{
    public const string SoapTag = "soap", HitTag = "soapBlast";

    /// <summary>The alpha the dirt is set to.</summary>
    public static float myFade;
    /// <summary>Plays the burst; its closing event calls <see cref="DesSoap"/>.</summary>
    public Animator? animator;
    public List<Sprite> skins = new();
    /// <summary>The picture of the first child.</summary>
    public SpriteRenderer? my;
    /// <summary>The alpha one pop takes off the dirt.</summary>
    public float fadeA;
    /// <summary>This bubble's pop has been counted.</summary>
    public bool isComplete;
    /// <summary>A falling bubble bursts below this world height...</summary>
    public float killLine = -8f;
    /// <summary>...or after falling this long.</summary>
    public float fallTime = 3f;

    float _falling = -1f;
    bool _bursting;

    protected override void OnStart()
    {
        Transform.ScaleTo(0.4f, 0.5f);
        fadeA = 0.58f / DragCarWash.TotalCount;
        myFade = CarGarageHandler.Instance?.dirtImage is { } dirt && dirt.IsAlive() ? dirt.Alpha : 0f;
        my = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() : null;
        if (my != null && skins.Count > 0) my.Sprite = skins[Platform.RandomRange(0, skins.Count)];
        animator = GetComponent<Animator>();
    }

    /// <summary>Knocked off by the water: tagged, on the falling layer, with a body of its own.</summary>
    public void Fall()
    {
        if (GameObject.Tag != SoapTag) return;
        GameObject.Tag = HitTag;
        Log.Info(Name);
        GameObject.Layer = WashLayers.Falling;
        if (GetComponent<Collider>() is { } shape) shape.IsTrigger = false;
        if (GetComponent<Body>() == null) GameObject.AddComponent<Body>(b => b.GravityScale = 1f);
        _falling = 0f;
    }

    /// <summary>Landed: it stops falling and plays its burst.</summary>
    public void Burst()
    {
        if (_bursting) return;
        _bursting = true;
        _falling = -1f;
        Objects.Destroy(GetComponent<Body>());
        Objects.Destroy(GetComponent<Collider>());
        if (animator != null) animator.Enabled = true;
        else DesSoap();
    }

    protected override void OnFrame()
    {
        if (_falling < 0f) return;
        _falling += Time.Delta;
        if (_falling > fallTime || Transform.Position.Y < killLine) Burst();
    }

    /// <summary>The burst's closing event.</summary>
    public void DesSoap() => Objects.Destroy(GameObject);

    protected override void OnDestroyed()
    {
        if (isComplete) return;
        isComplete = true;
        // The counters first: the scene around the bubble may already be going.
        DragCarWash.InstantiatedCount--;
        myFade -= fadeA;
        var last = DragCarWash.InstantiatedCount <= 0;
        if (last)
        {
            DragCarWash.totalNumberOfBubbles = 0;
            DragCarWash.InstantiatedCount = 0;
        }
        if (CarGarageHandler.Instance is not { } handler) return;
        if (handler.dirtImage is { } dirt && dirt.IsAlive()) dirt.FadeTo(myFade, 0f);
        if (!last) return;
        handler.isCompleted = true;
        handler.StartCleaner1();
        Log.Info("Completed");
    }
}
