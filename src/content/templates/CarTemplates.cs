using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The sixty cars as templates, registered at their garage folder and number ("Car/Race/57"). A car is built from
/// the art kit's drawing of it, in car units (100 body pixels a unit):
///
///   Car57               Car_Handler, rect transform
///     Body              child 0: the car body's Body, CarController, one motored WheelJoint per wheel,
///                       EulerGet and the upright recovery (CarRotation on the space cars, else RotationReset)
///       Driver          child 0: the seat, at the layout's seat and driver scale
///       VehicleSprite   the solid collider, tag "CharacterPart"
///       CoinTrigger     the trigger the rings, gates and coins look for, tag "CoinTrigger"
///       Dust0, Dust1    the rear and front wheel dust
///       body            the paint canvas: RawReferenceCar and the coloured body under the paint
///         Body            the body image (unseen): its shape is the mask of the paint camera's picture (Raw)
///         Outline         the body's lines over the paint
///         Line, Stickers, ParticleObject   the parents of strokes, stickers and decorations
///         PaintCamera     the offscreen camera that sees only the strokes' layer
///         Dirt            last: the car wash's dirt, hidden
///     Drive_Wheel, Wheel_1 ...   the wheels, rear first, tag "Wheel", each with its Grounded
///
/// In the paint scene's car container a car unit is <see cref="WorldPerCarUnit"/> world units (the holder's
/// <see cref="Car_Handler.CarScale"/> times the container's scale), and the hand-over keeps that size for driving.
/// </summary>
public static class CarTemplates
{
    /// <summary>World units per car unit wherever the car is: in the paint scene's container and on the tracks.</summary>
    public const float WorldPerCarUnit = 0.42f;
    /// <summary>The holder's scale in the paint scene's car container.</summary>
    public const float CarScale = 420f;
    /// <summary>How far below the body's centre the wheels touch the ground, in car units (the art's ground line).</summary>
    public const float WheelsBelowCentre = 1.85f;
    const float BodyMass = 70f, WheelMass = 8f, MotorTorque = 300f;
    /// <summary>The wheels' top motor speed (degrees a second): on the small wheels of a car at driving size, about 11 units a second.</summary>
    public const float DrivePower = 3000f;

    public static void Register(Templates templates)
    {
        for (var n = 1; n <= CarArt.Count; n++)
        {
            var car = n;
            templates.Register(ShapesCanvas.PathOf(n), () => Build(car));
        }
    }

    static GameObject Build(int number)
    {
        var layout = CarArt.Layout(number);
        var root = new GameObject("Car" + number);
        var rootRect = RectTransform.Of(root);
        rootRect.SizeDelta = new Vector2(layout.Width, layout.Height) / 100f;
        var handler = root.AddComponent<Car_Handler>(h => h.CarScale = CarScale);

        var bodyObject = new GameObject("Body", root.Transform) { Tag = "CharacterPart" };
        var body = bodyObject.AddComponent<Body>(b =>
        {
            b.Mass = BodyMass;
            b.CenterOfMass = new Vector2(0f, -0.5f);
            b.Continuous = true;
        });
        var seat = new GameObject("Driver", bodyObject.Transform);
        seat.Transform.LocalPosition = new Vector3(layout.ToLocal(layout.Seat), 0f);
        seat.Transform.LocalScale = new Vector3(layout.DriverScale);

        Colliders(bodyObject, layout);
        ParticleEmitter?[] dust = [Dust(bodyObject, "Dust0", layout, layout.Wheels[0]), Dust(bodyObject, "Dust1", layout, layout.Wheels[^1])];
        var raw = PaintCanvas(bodyObject, number, layout);

        var wheels = new List<Body>();
        for (var i = 0; i < layout.Wheels.Count; i++)
        {
            var wheel = Wheel(root, number, i, layout);
            wheels.Add(wheel);
            var at = layout.ToLocal(layout.Wheels[i].Centre);
            bodyObject.AddComponent<WheelJoint>(j =>
            {
                j.ConnectedBody = wheel;
                j.Anchor = at;
                j.Motor = new JointMotor(0f, MotorTorque);
                j.Suspension = new JointSuspension(0.7f, 5f, 90f);
            });
        }
        // Pedals and keys both reach the controller through the track's pedals, so the button state is kept.
        bodyObject.AddComponent<CarController>(c => { c.wheelParticle = dust; c.isMobile = true; c.motorPower = DrivePower; });
        bodyObject.AddComponent<EulerGet>();
        // The space cars right themselves with a twist of torque; the others turn back upright.
        if (layout.Family == CarFamily.Space) bodyObject.AddComponent<CarRotation>();
        else bodyObject.AddComponent<RotationReset>();
        handler.rigidComponent = [body, .. wheels];
        handler.rawData = raw;
        return root;
    }

    /// <summary>The solid body between the wheels up to the seat, and the trigger a little bigger.</summary>
    static void Colliders(GameObject bodyObject, CarLayout layout)
    {
        var left = layout.Wheels.Min(w => w.Centre.X - w.Radius);
        var right = layout.Wheels.Max(w => w.Centre.X + w.Radius);
        var bottom = layout.Wheels.Min(w => w.Centre.Y);
        var top = Math.Max(layout.Seat.Y, bottom + layout.Wheels.Max(w => w.Radius) * 1.6f);
        var min = layout.ToLocal(new Vector2(left, bottom));
        var max = layout.ToLocal(new Vector2(right, top));
        var size = max - min;
        var centre = (min + max) / 2f;

        var solid = new GameObject("VehicleSprite", bodyObject.Transform) { Tag = "CharacterPart" };
        solid.AddComponent<BoxCollider>(c => { c.Size = size; c.Offset = centre; c.Material = new PhysicsMaterial { Friction = 0.4f }; });
        var trigger = new GameObject("CoinTrigger", bodyObject.Transform) { Tag = "CoinTrigger" };
        trigger.AddComponent<BoxCollider>(c => { c.Size = size + new Vector2(0.4f, 0.8f); c.Offset = centre; c.IsTrigger = true; });
    }

    static ParticleEmitter Dust(GameObject bodyObject, string name, CarLayout layout, WheelSpot wheel)
    {
        var go = new GameObject(name, bodyObject.Transform);
        go.Transform.LocalPosition = new Vector3(layout.ToLocal(wheel.Centre - new Vector2(0f, wheel.Radius)), 0f);
        return go.AddComponent<ParticleEmitter>(p =>
        {
            p.EmissionEnabled = false;
            p.RateOverTime = 25f;
            p.StartSize = 0.12f;
            p.StartSpeed = 0.8f;
            p.StartLifetime = 0.6f;
            p.EndSize = 2.2f;
            p.StartColor = new Color(0.82f, 0.72f, 0.58f, 0.7f);
            p.SimulationSpace = SimulationSpace.World;
            p.SortingLayer = SortingLayerList.Car;
            p.SortingOrder = 6;
        });
    }

    /// <summary>
    /// The paint canvas on the body, one canvas unit a body pixel: the coloured body under the paint, the paintable
    /// body that bounds it with the paint camera's picture on it, the outline over the paint, the parents of what
    /// the child adds, the paint camera looking at exactly the body, and the hidden dirt last.
    /// </summary>
    static RawReferenceCar PaintCanvas(GameObject bodyObject, int number, CarLayout layout)
    {
        var size = new Vector2(layout.Width, layout.Height);
        var holder = new GameObject("body", bodyObject.Transform);
        holder.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        RectTransform.Of(holder).SizeDelta = size;
        holder.AddComponent<Canvas>(c => c.Mode = CanvasMode.World);
        Picture(holder, CarArt.Body(number));

        var paintable = Picture(Element(holder, "Body", size), CarArt.PaintableBody(number));
        paintable.Color = Color.Clear;   // only its shape counts: the coloured body shows under the paint
        var mask = paintable.GameObject.AddComponent<SpriteMask>();
        var raw = Element(paintable.GameObject, "Raw", size).GameObject.AddComponent<RawImage>(r => { r.RaycastTarget = false; r.Mask = mask; });
        Picture(Element(holder, "Outline", size), CarArt.OutlineBody(number));
        var line = Element(holder, "Line", size).GameObject;
        var stickers = Element(holder, "Stickers", size).GameObject;
        var decorations = Element(holder, "ParticleObject", size).GameObject;

        var cameraObject = new GameObject("PaintCamera", holder.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        var camScale = layout.Height / 100f / 2f * WorldPerCarUnit;
        // A texture of its own from the start: a paint camera must never draw onto the window.
        var texture = new RenderTexture(layout.Width, layout.Height) { Name = $"car{number}:paint" };
        raw.Texture = texture;
        var camera = cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = camScale;
            c.ClearFlags = CameraClear.Skybox;
            c.BackgroundColor = new Color(0f, 0f, 0f, 0f);
            c.CullingMask = 1 << PaintLayer.Strokes;
            c.NearClip = -1000f;
            c.TargetTexture = texture;
        });

        var dirt = Picture(Element(holder, "Dirt", size), CarArt.PaintableBody(number));
        dirt.Color = new Color(0.45f, 0.33f, 0.2f, 0.55f);
        dirt.GameObject.SetActive(false);

        return holder.AddComponent<RawReferenceCar>(r =>
        {
            r.renderCam = camera;
            r.raw = raw;
            r.body = paintable;
            r.LineP = line;
            r.StickerP = stickers;
            r.DecorationP = decorations;
            r.camScale = camScale;
        });
    }

    static RectTransform Element(GameObject parent, string name, Vector2 size)
    {
        var rt = RectTransform.Of(new GameObject(name, parent.Transform));
        rt.SizeDelta = size;
        return rt;
    }

    static Image Picture(Component on, Sprite sprite) => Picture(on.GameObject, sprite);

    static Image Picture(GameObject on, Sprite sprite) => on.AddComponent<Image>(i =>
    {
        i.Sprite = sprite;
        i.RaycastTarget = false;
    });

    /// <summary>Wheel <paramref name="index"/> (0 the rear, the drive wheel) on its own body, in front of the car's body.</summary>
    static Body Wheel(GameObject root, int number, int index, CarLayout layout)
    {
        var spot = layout.Wheels[index];
        var wheel = new GameObject(index == 0 ? "Drive_Wheel" : "Wheel_" + index, root.Transform) { Tag = "Wheel" };
        wheel.Transform.LocalPosition = new Vector3(layout.ToLocal(spot.Centre), 0f);
        wheel.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = CarArt.Wheel(number, index);
            r.SortingLayer = SortingLayerList.Car;
            r.SortingOrder = 4;
        });
        var body = wheel.AddComponent<Body>(b => { b.Mass = WheelMass; b.Continuous = true; });
        wheel.AddComponent<CircleCollider>(c => { c.Radius = spot.Radius / 100f; c.Material = new PhysicsMaterial { Friction = 1.2f }; });
        wheel.AddComponent<Grounded>();
        return body;
    }
}
