/*
 * Builds ready-to-use prop objects in code: each builder makes an object at a world position, adds
 * its picture, collider and behaviour component, and hangs any particle burst or moving part below
 * it as a child. Place picks the builder for a Select_Module value and throws on a value it
 * doesn't list; mud, bridge, clouds, jump pad and ride have entry points of their own. What
 * happens on contact is left to components such as ReNew, Wheel and ForJump, which are only
 * configured here. Needs repeats the picture sizes the builders ask for, so a size changed in a
 * builder must change there too, or the preparation loads the wrong one.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The props a track builder places along its road, each standing on the road at a point (x along the track, y
/// the road's height there): the fourteen kinds of <see cref="ReNew"/>, wheel-puff mud, a rope bridge over a
/// stretch of road, the scrolling cloud band, and the level music template ("LevelMusic").
/// </summary>
public static class TrackProps
{
    public const string LevelMusicPath = "LevelMusic";

    /// <summary>
    /// Passes the builder method itself, not a built object. The music is the one thing this class
    /// registers as a template; the props are built directly by their own methods.
    /// </summary>
    public static void Register(Templates templates) => templates.Register(LevelMusicPath, LevelMusicTemplate);

    /// <summary>Every picture and sound the props use, for a track's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
        TrackPropArt.All.Select(p => (Action)(() => TrackPropArt.Get(p)))
            .Concat(new[] { (Prop.Balloon, 128), (Prop.Star, 96), (Prop.Sparkle, 64), (Prop.Bubble, 64), (Prop.Flag, 110), (Prop.Heart, 64) }
                .Select(p => (Action)(() => PropArt.Get(p.Item1, p.Item2))))
            .Append(() => SoundKit.Get("music")).Append(() => SoundKit.Get("coin1"));

    /// <summary>A prop of one kind on the road at <paramref name="at"/>.</summary>
    public static GameObject Place(Select_Module kind, Vector2 at) => kind switch
    {
        Select_Module.Baloon => Balloon(at),
        Select_Module.Box => Knockable("Box", at + new Vector2(0, 0.55f), TrackProp.Crate, kind, 5f, new Vector2(1.0f, 1.0f)),
        Select_Module.Gift => Bursting("Gift", at + new Vector2(0, 0.55f), TrackPropArt.Get(TrackProp.Gift), kind, Confetti()),
        Select_Module.Star => Bursting("Star", at + new Vector2(0, 0.9f), PropArt.Get(Prop.Star, 96), kind, Sparkles()),
        Select_Module.Water => Flat("Water", at, TrackProp.Puddle, kind, Splash(new Color(0.45f, 0.78f, 1f))),
        Select_Module.Speed_Boster => Booster(at, null),
        Select_Module.SpeedBosterReset => Flat("BoosterReset", at, null, kind, null),
        Select_Module.end => End(at),
        Select_Module.bakra => Standing("Goat", at, TrackProp.Goat, kind),
        Select_Module.Murga => Standing("Rooster", at, TrackProp.Rooster, kind),
        Select_Module.Ball => Knockable("Ball", at + new Vector2(0, 0.5f), TrackProp.BeachBall, kind, 4f, null),
        Select_Module.vlc => Knockable("Volcano", at + new Vector2(0, 0.65f), TrackProp.Volcano, kind, 3f, new Vector2(1.3f, 1.1f)),
        Select_Module.rocket => Rocket(at),
        Select_Module.dino => Dino(at),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A speed booster at <paramref name="at"/> and the reset a little further on that re-arms it.</summary>
    public static (GameObject Booster, GameObject Reset) BoosterWithReset(Vector2 at, Vector2 resetAt)
    {
        // The booster has to be built first, because its collider is what the second call
        // receives. A non-null collider is also what makes Booster produce the unseen reset
        // instead of another visible booster.
        var booster = Booster(at, null);
        return (booster, Booster(resetAt, booster.GetComponent<BoxCollider>()));
    }

    /// <summary>A muddy patch that puffs where the wheels roll in.</summary>
    public static GameObject Mud(Vector2 at)
    {
        // Sunk 0.05 below the road point so that its lower edge doesn't hover, and drawn at order
        // 1, beneath the props at order 2.
        var mud = Sprite("Mud", at + new Vector2(0, -0.05f), TrackPropArt.Get(TrackProp.Mud), 1);
        // With the offset at half the height, the box runs from the object's origin up to 0.6 and
        // 1.1 to either side. Flat uses the same numbers.
        mud.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.2f, 0.6f); c.Offset = new Vector2(0, 0.3f); c.IsTrigger = true; });
        mud.AddComponent<Detect_Collision>();
        // The splash is built at the origin. Passing false makes it keep its local placement, so
        // it lands on the mud instead of staying at the world's origin.
        Splash(new Color(0.55f, 0.36f, 0.2f)).Transform.SetParent(mud.Transform, false);
        return mud;
    }

    /// <summary>
    /// A rope bridge over the road from <paramref name="from"/> to <paramref name="to"/>: a post at each end, a
    /// plank deck along the road and a hand rope between the post tops, both drawn by <see cref="RopeBridge"/>.
    /// </summary>
    public static GameObject Bridge(Vector2 from, Vector2 to)
    {
        var root = new GameObject("RopeBridge");
        // ToArray is what runs the lazy Select; without it neither Post0 nor Post1 would be
        // created. The index i only serves to tell the two names apart.
        var posts = new[] { from, to }.Select((p, i) =>
        {
            var post = Sprite("Post" + i, p + new Vector2(0, -0.1f), TrackPropArt.Get(TrackProp.BridgePost), 3);
            post.Transform.SetParent(root.Transform);
            return post.Transform;
        }).ToArray();
        // The deck's ends sit 0.06 above the road points and the hand rope's 1.35 above them. The
        // last number is the rope's segment length, so the deck is cut into longer pieces (0.35)
        // than the hand rope (0.25).
        Rope(root, "Deck", Point(root, "DeckStart", from + new Vector2(0, 0.06f)), Point(root, "DeckEnd", to + new Vector2(0, 0.06f)), 0.16f, new Color(0.66f, 0.41f, 0.23f), 0.35f);
        Rope(root, "HandRope", Point(root, "RopeStart", from + new Vector2(0, 1.35f)), Point(root, "RopeEnd", to + new Vector2(0, 1.35f)), 0.08f, new Color(0.85f, 0.68f, 0.42f), 0.25f);
        return root;
    }

    /// <summary>A band of clouds that rides with the camera and drifts by with the car's speed.</summary>
    public static GameObject CloudBand(Transform camera, float height = 2.6f)
    {
        var band = new GameObject("CloudBand", camera);
        // A local position, so the band stays at this height and 18 units along the camera's own z
        // axis wherever the camera goes.
        band.Transform.LocalPosition = new Vector3(0, height, 18);
        var strip = TrackPropArt.Get(TrackProp.CloudStrip);
        band.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(30.72f, 2.56f);
            // The strip repeats three times across the quad, so each copy covers 30.72 / 3 = 10.24
            // units by 2.56. Changing the width without the scale stretches the clouds.
            q.Material = new Material(Shader.SpritesDefault) { MainTexture = strip.Texture, MainTextureScale = new Vector2(3, 1) };
            q.SortingOrder = -8;
        });
        band.AddComponent<ScrollTexture>(s => s.scrollSpeed = 160f);
        return band;
    }

    /// <summary>A jump pad on the road, tilted by <paramref name="tilt"/> degrees (negative leans its throw forward).</summary>
    public static GameObject JumpPad(Vector2 at, float tilt = -25f)
    {
        var pad = Place("JumpPad", at);
        // The tilt is set before the parts are attached, and their local positions below are
        // measured along the tilted axes. At -25 degrees the plate's 0.22 becomes about 0.09 to
        // the right and 0.20 up.
        pad.Transform.EulerAngles = new Vector3(0, 0, tilt);
        var foot = Sprite("Base", at, TrackPropArt.Get(TrackProp.PadBase), 1);
        foot.Transform.SetParent(pad.Transform);
        foot.Transform.LocalPosition = new Vector3(0, -0.1f, 0);
        var plate = Sprite("Plate", at, TrackPropArt.Get(TrackProp.PadPlate), 2);
        plate.Transform.SetParent(pad.Transform);
        plate.Transform.LocalPosition = new Vector3(0, 0.22f, 0);
        pad.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.2f, 0.8f); c.Offset = new Vector2(0, 0.4f); c.IsTrigger = true; });
        // The plate's starting height of 0.22 is the same number as down here, so change both
        // together or the plate will jump when ForJump first moves it.
        pad.AddComponent<ForJump>(j => { j.jump = plate; j.up = 0.05f; j.down = 0.22f; });
        return pad;
    }

    /// <summary>
    /// The ride: a stand over the road; passing "Active" opens its "start" trigger a little further on, which holds
    /// the car while the big wheel pops up round it and spins, and then flings it on with (700, 400).
    /// </summary>
    public static GameObject Ride(Vector2 at)
    {
        var ride = Place("Ride", at);
        var stand = Sprite("Stand", at + new Vector2(0, -0.05f), TrackPropArt.Get(TrackProp.RideStand), -1);
        stand.Transform.SetParent(ride.Transform);
        var show = Place("Show", at + new Vector2(0, 2.2f));
        show.Transform.SetParent(ride.Transform);
        // PropMotion.Ride keys its tracks on a child called "Spinner", so this name and its place
        // directly under the show must stay as they are.
        var spinner = Sprite("Spinner", at + new Vector2(0, 2.2f), TrackPropArt.Get(TrackProp.RideWheel), -1);
        spinner.Transform.SetParent(show.Transform);
        // Matches the clip's first key, which is also zero, so the wheel isn't seen at full size
        // before the animation starts to drive it.
        spinner.Transform.LocalScale = Vector3.Zero;
        Sparkles().Transform.SetParent(show.Transform, false);
        show.AddComponent<Animator>(a => a.Machine = PropMotion.Ride());
        show.AddComponent<Wheel>(w => { w.x = 700f; w.y = 400f; });
        // The show's clip plays as it is switched on, so it must stay off until the start
        // trigger's Wheel, which gets it as EndP, needs it.
        show.SetActive(false);

        // The triggers are built last to first because each is handed the object it leads to:
        // start gets the show, and Active gets start.
        var start = Trigger(ride, "start", at + new Vector2(0, 0.8f), new Vector2(0.6f, 1.6f));
        start.AddComponent<Wheel>(w => { w.EndP = show; w.x = 700f; w.y = 400f; });
        start.SetActive(false);
        // Six units before the stand, so a car driving toward larger x meets this zone first. It
        // is the only one of the three stages left switched on.
        var active = Trigger(ride, "Active", at + new Vector2(-6f, 0.8f), new Vector2(0.6f, 1.6f));
        active.AddComponent<Wheel>(w => w.StartP = start);
        return ride;
    }

    /// <summary>
    /// An unseen zone centred on its point. The ride's callers pass a centre 0.8 above the road and
    /// a height of 1.6, so the zone reaches from the road up to 1.6.
    /// </summary>
    static GameObject Trigger(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var go = Place(name, at);
        go.Transform.SetParent(parent.Transform);
        go.AddComponent<BoxCollider>(c => { c.Size = size; c.IsTrigger = true; });
        return go;
    }

    static GameObject LevelMusicTemplate()
    {
        var go = new GameObject("LevelMusic");
        go.AddComponent<AudioSource>(s => { s.Clip = SoundKit.Get("music"); s.Loop = true; s.PlayOnEnable = true; });
        go.AddComponent<LevelMusic>();
        return go;
    }

    /// <summary>
    /// A bursting prop that also carries the "ReNew" tag, which no other prop in this class is
    /// given.
    /// </summary>
    static GameObject Balloon(Vector2 at)
    {
        var balloon = Bursting("Balloon", at + new Vector2(0, 1.0f), PropArt.Get(Prop.Balloon, 128), Select_Module.Baloon, Confetti());
        balloon.Tag = "ReNew";
        return balloon;
    }

    /// <summary>
    /// A prop with a Body and a collider not marked as a trigger, so it can be pushed about. A null
    /// box means a round collider of radius 0.45, as for the beach ball; a size gives a box, as for
    /// the crate and the volcano.
    /// </summary>
    static GameObject Knockable(string name, Vector2 at, TrackProp art, Select_Module kind, float mass, Vector2? box)
    {
        var go = Sprite(name, at, TrackPropArt.Get(art), 2);
        go.AddComponent<Body>(b => b.Mass = mass);
        if (box is { } size) go.AddComponent<BoxCollider>(c => c.Size = size);
        else go.AddComponent<CircleCollider>(c => c.Radius = 0.45f);
        go.AddComponent<ReNew>(r => r.selectModule = kind);
        Sparkles().Transform.SetParent(go.Transform, false);
        return go;
    }

    /// <summary>
    /// A prop the car passes through. The trigger is 90% of the picture's size, so a picture 1 unit
    /// wide is touched only within 0.45 of its centre. The burst passed in becomes the prop's
    /// child, so each call needs a new one.
    /// </summary>
    static GameObject Bursting(string name, Vector2 at, Sprite sprite, Select_Module kind, GameObject burst)
    {
        var go = Sprite(name, at, sprite, 2);
        go.AddComponent<BoxCollider>(c => { c.Size = sprite.WorldSize * 0.9f; c.IsTrigger = true; });
        go.AddComponent<ReNew>(r => r.selectModule = kind);
        burst.Transform.SetParent(go.Transform, false);
        return go;
    }

    /// <summary>
    /// A low trigger lying on the road. Without art the object has no renderer and stays exactly at
    /// the point, which is how the booster reset becomes an unseen zone; a null burst adds no
    /// child.
    /// </summary>
    static GameObject Flat(string name, Vector2 at, TrackProp? art, Select_Module kind, GameObject? burst)
    {
        var go = art is { } picture ? Sprite(name, at + new Vector2(0, -0.05f), TrackPropArt.Get(picture), 1) : Place(name, at);
        go.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.2f, 0.6f); c.Offset = new Vector2(0, 0.3f); c.IsTrigger = true; });
        go.AddComponent<ReNew>(r => r.selectModule = kind);
        burst?.Transform.SetParent(go.Transform, false);
        return go;
    }

    /// <summary>
    /// One builder for both halves of the pair: null gives the visible booster, and a collider
    /// gives the pictureless reset that remembers it in SpeedBoster.
    /// </summary>
    static GameObject Booster(Vector2 at, BoxCollider? rearms)
    {
        var kind = rearms == null ? Select_Module.Speed_Boster : Select_Module.SpeedBosterReset;
        var go = Flat(rearms == null ? "SpeedBooster" : "BoosterReset", at, rearms == null ? TrackProp.Booster : null, kind, null);
        // ReNew is certain to be found, since Flat has just added it.
        go.GetComponent<ReNew>()!.SpeedBoster = rearms;
        return go;
    }

    /// <summary>
    /// The trigger covers the whole picture. Its offset is half the height because these pictures
    /// stand on their origin: one 2 units tall gets a box from 0 to 2.
    /// </summary>
    static GameObject Standing(string name, Vector2 at, TrackProp art, Select_Module kind)
    {
        var sprite = TrackPropArt.Get(art);
        var go = Sprite(name, at + new Vector2(0, -0.05f), sprite, 2);
        go.AddComponent<BoxCollider>(c => { c.Size = sprite.WorldSize; c.Offset = new Vector2(0, sprite.WorldSize.Y / 2); c.IsTrigger = true; });
        go.AddComponent<ReNew>(r => r.selectModule = kind);
        return go;
    }

    /// <summary>A signpost that waves a flag (its first child, hidden until the car passes).</summary>
    static GameObject End(Vector2 at)
    {
        var go = Standing("EndSign", at, TrackProp.Signpost, Select_Module.end);
        var flag = Sprite("Flag", Vector2.Zero, PropArt.Get(Prop.Flag, 110), 3);
        // Standing adds no children, so the flag becomes the first one. Attaching anything to the
        // sign before this would break that order.
        flag.Transform.SetParent(go.Transform, false);
        flag.Transform.LocalPosition = new Vector3(0.3f, 2.3f, 0);
        flag.AddComponent<Animator>(a => a.Machine = PropMotion.Wave());
        // Hung on the flag and not on the sign, so the confetti is switched off and on together
        // with the flag.
        Confetti().Transform.SetParent(flag.Transform, false);
        flag.SetActive(false);
        return go;
    }

    /// <summary>A rocket on its pad: the car's touch lights it and its animator sends it up into the sky.</summary>
    static GameObject Rocket(Vector2 at)
    {
        // The launch clip moves the rocket from position zero to 16 units up, so the rocket needs
        // a parent holding its place on the road. The pad is what is returned; ReNew and the
        // trigger sit on the child.
        var spot = Place("RocketPad", at);
        var rocket = Sprite("Rocket", at, TrackPropArt.Get(TrackProp.Rocket), 2);
        rocket.Transform.SetParent(spot.Transform);
        rocket.AddComponent<BoxCollider>(c => { c.Size = new Vector2(0.9f, 2f); c.Offset = new Vector2(0, 1f); c.IsTrigger = true; });
        // The launch clip switches a child called "Flame" on after 0.35 seconds, so the name must
        // match. Order 1 puts it behind the rocket.
        var flame = Sprite("Flame", Vector2.Zero, TrackPropArt.Get(TrackProp.RocketFlame), 1);
        flame.Transform.SetParent(rocket.Transform, false);
        flame.Transform.LocalPosition = new Vector3(0, 0.1f, 0.01f);
        flame.SetActive(false);
        // Left disabled because the launch plays from the moment the animator is enabled; enabled
        // here, the rocket would leave before the car arrived.
        rocket.AddComponent<Animator>(a => { a.Machine = PropMotion.Launch(); a.Enabled = false; });
        rocket.AddComponent<ReNew>(r => r.selectModule = Select_Module.rocket);
        return spot;
    }

    /// <summary>
    /// As with the rocket, a parent holds the road position because the hop clip keys the
    /// dinosaur's position from zero. The 0.05 drop goes on that parent, where the clip can't
    /// overwrite it.
    /// </summary>
    static GameObject Dino(Vector2 at)
    {
        var spot = Place("DinoSpot", at + new Vector2(0, -0.05f));
        var dino = Sprite("Dino", Vector2.Zero, TrackPropArt.Get(TrackProp.Dino), 2);
        dino.Transform.SetParent(spot.Transform, false);
        dino.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2f, 2f); c.Offset = new Vector2(0, 1f); c.IsTrigger = true; });
        dino.AddComponent<Animator>(a => a.Machine = PropMotion.Dino(TrackPropArt.Get(TrackProp.Dino), TrackPropArt.Get(TrackProp.DinoRoar)));
        dino.AddComponent<ReNew>(r => r.selectModule = Select_Module.dino);
        return spot;
    }

    /// <summary>
    /// One rope between two points, with its line renderer and its RopeBridge on the same object.
    /// The renderer sets colour, order and rounded ends, while the width is given to RopeBridge.
    /// </summary>
    static void Rope(GameObject root, string name, Transform start, Transform end, float width, Color colour, float segment)
    {
        var go = new GameObject(name, root.Transform);
        go.AddComponent<LineRenderer>(l => { l.StartColor = colour; l.EndColor = colour; l.SortingOrder = 2; l.NumCapVertices = 4; });
        go.AddComponent<RopeBridge>(r => { r.StartPoint = start; r.EndPoint = end; r.lineWidth = width; r.ropeSegLen = segment; });
    }

    /// <summary>
    /// An empty marker for a rope's end. It is placed in the world first and then attached to the
    /// root, which Bridge leaves at the origin.
    /// </summary>
    static Transform Point(GameObject root, string name, Vector2 at)
    {
        var go = Place(name, at);
        go.Transform.SetParent(root.Transform);
        return go.Transform;
    }

    /// <summary>
    /// The base of the builders here: an empty object at a world point with z 0. It shares its name
    /// with the public Place, and the first argument, a string or a Select_Module, decides which
    /// one is called.
    /// </summary>
    static GameObject Place(string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        return go;
    }

    /// <summary>
    /// Higher orders are drawn in front: 1 for things lying on the road, 2 for props, 3 for bridge
    /// posts and the flag, 4 for bursts, and -1 for the ride behind them.
    /// </summary>
    static GameObject Sprite(string name, Vector2 at, Sprite sprite, int order)
    {
        var go = Place(name, at);
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
        return go;
    }

    /// <summary>
    /// Confetti and sparkles fly out in all directions (360); confetti then falls, while sparkles
    /// have no gravity. Each call builds a new emitter, so no two props share one.
    /// </summary>
    static GameObject Confetti() => Burst("Confetti", PropArt.Get(Prop.Heart, 64), 24, new FloatRange(2f, 4.5f), 0.6f, new FloatRange(0.12f, 0.22f), 360f);
    static GameObject Sparkles() => Burst("Sparkles", PropArt.Get(Prop.Sparkle, 64), 16, new FloatRange(1.5f, 3.5f), 0f, new FloatRange(0.2f, 0.35f), 360f);
    static GameObject Splash(Color colour)
    {
        // Burst takes no colour, so the tint is set afterwards on the emitter it has just added.
        // The 70 degree spread keeps the drops in a cone.
        var splash = Burst("Splash", PropArt.Get(Prop.Bubble, 64), 18, new FloatRange(2.5f, 4.5f), 1.2f, new FloatRange(0.1f, 0.2f), 70f);
        splash.GetComponent<ParticleEmitter>()!.StartColor = colour;
        return splash;
    }

    /// <summary>A one-off burst of little sprites, played by the prop it belongs to.</summary>
    static GameObject Burst(string name, Sprite sprite, int count, FloatRange speed, float gravity, FloatRange size, float spread)
    {
        var go = new GameObject(name);
        go.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = sprite;
            p.PlayOnEnable = false;
            p.Looping = false;
            p.Duration = 0.5f;
            // With no steady rate, the single burst at time 0 releases the whole count at once,
            // and the last sprite is gone after at most 1.2 seconds.
            p.RateOverTime = 0;
            p.Bursts = new List<Burst> { new(0f, count) };
            p.StartSpeed = speed;
            p.StartSize = size;
            p.StartLifetime = new FloatRange(0.7f, 1.2f);
            p.GravityScale = gravity;
            p.SpreadAngle = spread;
            p.EndSize = 0.4f;
            // In world space, sprites already released stay on their own paths when the prop moves
            // on, as a knocked crate does.
            p.SimulationSpace = SimulationSpace.World;
            p.SortingOrder = 4;
        });
        return go;
    }
}
