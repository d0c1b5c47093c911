using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The fifty-six decorations, registered at "Decoration/0" … "Decoration/55" and named by their number: every kind
/// of <see cref="DecorationKind"/> in four colours (number = colour × kinds + kind). Each is a picture on a body
/// without gravity with a trigger fitted to it and the decoration component; the propeller, siren and flag move
/// (an animator, still while the car is painted), the antenna, balloon and spring star bob on a spring:
///
///   "8"            Drag_particle_obj, Springy, Body, BoxCollider (trigger, the base picture's rectangle), tag "Springy"
///     Anchor       where the top is pulled to
///     Stalk        leans toward the top
///     Top          the bobbing part, with a 3D body
/// </summary>
public static class DecorationTemplates
{
    public const string Folder = "Decoration/";
    public const int Count = 56;
    /// <summary>Tray units per picture unit: a decoration is about 140 units tall in its tray.</summary>
    public const float Scale = 78f;   // the springy ones' lift in DecorationArt is the tray's 87 units at this scale
    const float AnchorHeight = 1.25f;

    public static string PathOf(int number) => Folder + number;

    public static void Register(Templates templates)
    {
        for (var n = 0; n < Count; n++)
        {
            var number = n;
            templates.Register(PathOf(n), () => Build(number));
        }
    }

    public static DecorationKind KindOf(int number) => (DecorationKind)(number % DecorationArt.KindCount);

    public static Color ColourOf(int number) => DecorationArt.Colours[number / DecorationArt.KindCount % DecorationArt.Colours.Length];

    static GameObject Build(int number)
    {
        var kind = KindOf(number);
        var colour = ColourOf(number);
        var springy = DecorationArt.IsSpringy(kind);
        var root = new GameObject(number.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Tag = springy ? "Springy" : "Untagged" };
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        Picture(root, DecorationArt.Base(kind, colour), 0);
        root.AddComponent<Body>(b => b.GravityScale = 0f);
        root.AddComponent<BoxCollider>(c => c.IsTrigger = true);
        root.AddComponent<Drag_particle_obj>();
        if (springy) Spring(root, kind, colour);
        else if (DecorationArt.IsAnimated(kind)) Moving(root, kind, colour);
        return root;
    }

    static SpriteRenderer Picture(GameObject on, Sprite sprite, int above) => on.AddComponent<SpriteRenderer>(r =>
    {
        r.Sprite = sprite;
        r.SortingLayer = TrayLayer.Name;
        r.SortingOrder = TrayLayer.ItemOrder + above;
    });

    static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        return go;
    }

    /// <summary>A stalk from the pedestal up to a top that bobs on a spring.</summary>
    static void Spring(GameObject root, DecorationKind kind, Color colour)
    {
        var foot = new Vector3(0f, 0.2f + DecorationArt.SpringyLift, 0f);
        var top = new Vector3(0f, AnchorHeight + DecorationArt.SpringyLift, 0f);
        var anchor = Child(root, "Anchor", top);
        var stalk = Child(root, "Stalk", foot);
        Picture(stalk, DecorationArt.Stalk(), 1);
        var bob = Child(root, "Top", top);
        Picture(bob, DecorationArt.Part(kind, colour), 2);
        var body = bob.AddComponent<Body3D>(b => { b.UseGravity = false; b.Mass = 1f; });
        root.AddComponent<Springy>(s =>
        {
            s.springTarget = anchor.Transform;
            s.springObj = bob.Transform;
            s.GeoParent = stalk.Transform;
            s.SpringRB = body;
        });
    }

    /// <summary>A blade that spins, a light that pulses or a cloth that waves, looping while the car drives.</summary>
    static void Moving(GameObject root, DecorationKind kind, Color colour)
    {
        var at = kind switch
        {
            DecorationKind.Propeller => new Vector3(0f, 0.9f, 0f),
            DecorationKind.Siren => new Vector3(0f, 0.55f, 0f),
            _ => new Vector3(0.42f, 1.2f, 0f),
        };
        var part = Child(root, "Part", at);
        Picture(part, DecorationArt.Part(kind, colour), 1);
        var clip = new AnimationClip("move", kind == DecorationKind.Propeller ? 0.6f : 1f, loop: true);
        switch (kind)
        {
            case DecorationKind.Propeller: clip.RotationZ("Part", (0f, 0f), (0.3f, 180f), (0.6f, 360f)); break;
            case DecorationKind.Siren: clip.Scale("Part", (0f, Vector3.One), (0.5f, new Vector3(1.25f, 1.25f, 1f)), (1f, Vector3.One)); break;
            default: clip.RotationZ("Part", (0f, -6f), (0.5f, 6f), (1f, -6f)); break;
        }
        var machine = new StateMachine();
        machine.AddState("move", clip);
        root.AddComponent<Animator>(a => a.Machine = machine);
    }
}
