using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// "CarWash", the first service stop: the child's own car, muddy, stands in the wash bay. The sponge from the bucket
/// covers it in foam (400 bubbles), the shower rinses the foam off and the mud with it, then the drying machine
/// comes, sparkles, a celebration, and the loading overlay back to the track. A swipe on the empty bay rocks the car.
///
/// The bay's backdrop canvas sits behind everything; the car stands in the world in front of it, and the tools
/// are on a second camera canvas in front of the car, so sponge and water meet the car's colliders in world units.
/// </summary>
public static class CarWashScene
{
    public const string Name = "CarWash";
    /// <summary>World units per unit of the car's holder: a template's 18 gives a car about 8.6 units long.</summary>
    public const float HolderScale = 0.075f;
    /// <summary>The top of the floor the car stands on.</summary>
    public const float FloorTop = -2.6f;
    /// <summary>The push of one frame of a swipe: enough to slide the braked car a little, not to tip it over.</summary>
    public const float RockForce = 6f;
    static readonly Vector2 SpongeAt = new(-560, -230), BucketAt = new(-580, -380), ShowerAt = new(0, 330);

    public static IEnumerable<Action> Needs()
    {
        var car = MiniGameKit.StoredCarNumber();
        return MiniGameKit.Needs().Concat(MiniGameKit.StoredCarNeeds()).Concat(
        [
            () => { WashArt.Backdrop(); WashArt.Title(); }, () => { WashArt.Bucket(); WashArt.Sponge(); WashArt.ShowerHead(); WashArt.Drop(); },
            () => { for (var i = 0; i < WashArt.Foams; i++) WashArt.Foam(i); }, () => { WashArt.Cleaner(); WashArt.FloorShadow(); },
            () => PropArt.Get(Prop.Sparkle, 96), () => WashArt.Mud(car),
        ]);
    }

    public static void Build()
    {
        var (camera, back, _) = MiniGameKit.Screen(WashArt.Backdrop());
        back.SortingOrder = -10;
        MiniGameKit.Title(back, WashArt.Title());
        var front = SceneKit.Canvas("FrontCanvas");
        front.Mode = CanvasMode.ScreenCamera;
        front.WorldCamera = camera;
        front.PlaneDistance = 10f;
        front.SortingLayer = SortingLayerList.Car;
        front.SortingOrder = 20;
        var stage = SceneKit.Rect(front, "Stage", SceneKit.Centre, Vector2.Zero, MiniGameKit.StageSize);

        SetUpLayers();
        Floor();
        var holder = new GameObject("CarSpot");
        holder.Transform.LocalScale = new Vector3(HolderScale);
        var rocker = new GameObject("CarRocker").AddComponent<ApplyForceToMouseDirection>(r => r.forceMultiplier = RockForce);

        var bucket = SceneKit.Image(stage, "Bucket", WashArt.Bucket(), SceneKit.Centre, BucketAt, new Vector2(300, 300));
        var spongeHand = MiniGameKit.Hand(stage, "HandToSponge", SpongeAt + new Vector2(90, -90));
        var sponge = Sponge(stage, spongeHand, Bubble());
        var showerHand = MiniGameKit.Hand(stage, "HandToShower", ShowerAt + new Vector2(90, -120));
        var shower = Shower(stage, showerHand);
        var cleaner = SceneKit.Image(stage, "Cleaner", WashArt.Cleaner(), SceneKit.Centre, new Vector2(0, -20), new Vector2(720, 620)).GameObject;
        MiniGameKit.LoopSound(cleaner, "rumble");
        cleaner.SetActive(false);
        var sparkles = Sparkles();
        var party = MiniGameKit.Celebration(stage, "Celebration", new Vector2(0, -200));

        var overlay = MiniGameKit.LoadingOverlay(front);
        new GameObject("WashHandler").AddComponent<CarGarageHandler>(h =>
        {
            h.Loading = overlay;
            h.carP = holder;
            h.forcP = rocker;
            h.shower = shower;
            h.bucket = bucket.RectTransform;
            h.soap = sponge;
            h.cleaner = cleaner;
            h.sparkles = sparkles;
            h.endParticals = party;
            h.driverPath = DriverTemplates.PathOf;
            h.mudFor = WashArt.Mud;
            h.carAngularDrag = 12f;
        });
        MiniGameKit.BackButton(front, rocker.BackToGamePlay);
        overlay.Transform.SetAsLastSibling();
    }

    /// <summary>Who meets whom in the bay (see <see cref="WashLayers"/>).</summary>
    static void SetUpLayers()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(WashLayers.Falling, layer, layer != WashLayers.Floor);
            Physics2D.IgnoreLayerCollision(WashLayers.Bubble, layer, layer != WashLayers.Water);
        }
    }

    /// <summary>The floor "Shadow" the car stands on and falling foam bursts on, and the bay's side walls.</summary>
    static void Floor()
    {
        var floor = new GameObject("Shadow") { Layer = WashLayers.Floor };
        floor.Transform.Position = new Vector3(0f, FloorTop - 0.3f, 0f);
        floor.AddComponent<BoxCollider>(b => { b.Size = new Vector2(40f, 0.6f); b.Material = new PhysicsMaterial { Friction = 0.9f }; });
        floor.AddComponent<ParticleCollisionHandler>();
        var shadow = new GameObject("FloorShadow", floor.Transform);
        shadow.Transform.LocalPosition = new Vector3(0f, 0.35f, 0f);
        shadow.AddComponent<SpriteRenderer>(r => { r.Sprite = WashArt.FloorShadow(); r.SortingOrder = 5; });
        foreach (var x in new[] { -8.5f, 8.5f })
        {
            var wall = new GameObject("Wall");
            wall.Transform.Position = new Vector3(x, 0f, 0f);
            wall.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.4f, 20f));
        }
    }

    /// <summary>The sponge "soap" on the bucket, a tool in a canvas of its own that follows the finger.</summary>
    static RectTransform Sponge(RectTransform stage, GameObject hand, GameObject bubble)
    {
        var sponge = SceneKit.Image(stage, DragCarWash.Sponge, WashArt.Sponge(), SceneKit.Centre, SpongeAt, new Vector2(240, 160));
        sponge.RaycastTarget = true;
        var go = sponge.GameObject;
        go.Layer = WashLayers.Sponge;
        go.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        go.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(200, 120); c.Enabled = false; });
        MiniGameKit.LoopSound(go, "scrub");
        go.AddComponent<DragCarWash>(d => { d.handAnination = hand; d.soap = bubble; });
        return sponge.RectTransform;
    }

    /// <summary>The shower, hidden until the foam is on: its first child is the water, drops and a column that knocks foam off.</summary>
    static RectTransform Shower(RectTransform stage, GameObject hand)
    {
        var shower = SceneKit.Image(stage, DragCarWash.Shower, WashArt.ShowerHead(), SceneKit.Centre, ShowerAt, new Vector2(260, 260));
        shower.RaycastTarget = true;
        var go = shower.GameObject;
        var water = SceneKit.Rect(shower.RectTransform, "Water", SceneKit.Centre, new Vector2(0, -90), new Vector2(10, 10)).GameObject;
        water.Layer = WashLayers.Water;
        var drops = new GameObject("Drops", water.Transform);
        drops.Transform.LocalScale = new Vector3(1f / MiniGameKit.CanvasUnit);   // drops sized in world units, not canvas ones
        drops.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = WashArt.Drop();
            p.Direction = -Vector3.UnitY;
            p.SpreadAngle = 12f;
            p.StartSpeed = new FloatRange(5f, 7f);
            p.StartLifetime = 0.9f;
            p.StartSize = new FloatRange(0.3f, 0.45f);
            p.EndSize = 0.8f;
            p.GravityScale = 1f;
            p.RateOverTime = 110f;
            p.ShapeRadius = 0.7f;
            p.SimulationSpace = SimulationSpace.World;
            p.SortingLayer = SortingLayerList.Car;
            p.SortingOrder = 11;
        });
        water.AddComponent<BoxCollider>(c => { c.IsTrigger = true; c.Size = new Vector2(170, 1000); c.Offset = new Vector2(0, -400); });
        water.AddComponent<ParticleCollisionHandler>();
        water.SetActive(false);
        go.AddComponent<Body>(b => b.Kind = BodyKind.Kinematic);
        MiniGameKit.LoopSound(go, "hiss");
        go.AddComponent<DragCarWash>(d =>
        {
            d.handShowerAnination = hand;
            d.minX = -700f;
            d.maxX = 700f;
            d.minY = -100f;
            d.maxY = ShowerAt.Y;
            d.Enabled = false;
        });
        go.SetActive(false);
        return shower.RectTransform;
    }

    /// <summary>
    /// The foam bubble the sponge lays, kept hidden as the template: tag "soap", a trigger the water finds, a foam
    /// look as its first child, and a burst (grow and fade) whose end removes it.
    /// </summary>
    static GameObject Bubble()
    {
        var bubble = new GameObject("Bubble") { Tag = SoapBurst.SoapTag, Layer = WashLayers.Bubble };
        bubble.SetActive(false);
        var look = new GameObject("Look", bubble.Transform);
        look.Transform.LocalScale = new Vector3(1.5f);
        look.AddComponent<SpriteRenderer>(r => { r.Sprite = WashArt.Foam(0); r.SortingLayer = SortingLayerList.Car; r.SortingOrder = 9; });
        bubble.AddComponent<CircleCollider>(c => { c.IsTrigger = true; c.Radius = 0.45f; });
        var burst = new StateMachine();
        burst.AddState("burst", new AnimationClip("burst", 0.25f)
            .Scale("Look", (0f, Vector3.One), (0.25f, new Vector3(1.7f)))
            .Color("Look", (0f, Color.White), (0.25f, new Color(1f, 1f, 1f, 0f)))
            .Event(0.25f, nameof(SoapBurst.DesSoap)));
        bubble.AddComponent<Animator>(a => { a.Machine = burst; a.Enabled = false; });
        bubble.AddComponent<SoapBurst>(s => s.skins = Enumerable.Range(0, WashArt.Foams).Select(WashArt.Foam).ToList());
        return bubble;
    }

    /// <summary>Sparkles all over the clean car, hidden until the drying is done.</summary>
    static GameObject Sparkles()
    {
        var go = new GameObject("Sparkles");
        go.Transform.Position = new Vector3(0f, 0.2f, 0f);
        go.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = PropArt.Get(Prop.Sparkle, 96);
            p.ShapeRadius = 3.2f;
            p.RateOverTime = 14f;
            p.StartSpeed = 0.2f;
            p.StartLifetime = new FloatRange(0.6f, 1.1f);
            p.StartSize = new FloatRange(0.8f, 1.4f);
            p.EndSize = 0.2f;
            p.Spin = new FloatRange(-90f, 90f);
            p.SortingLayer = SortingLayerList.Car;
            p.SortingOrder = 12;
        });
        go.SetActive(false);
        return go;
    }
}
