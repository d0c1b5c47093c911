using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Props;

/// <summary>
/// A small world for the track props: a sound manager over all 65 slots (silent clips a second long), a driver
/// with no picture, a test car (holder, body with its controller, "VehicleSprite", "CoinTrigger" and a wheel) held
/// still in the air, and a toucher: a weightless trigger with a chosen tag moved in by writing its transform.
/// </summary>
sealed class PropWorld : IDisposable
{
    public TestGame Game { get; } = new();
    public SoundManager Sound { get; private set; } = null!;
    public AnimatorHandler Driver { get; private set; } = null!;
    public CarController Car { get; private set; } = null!;

    public void Dispose() => Game.Dispose();

    public static readonly Sprite Dot = Sprite.FromTexture(new Texture(8, 8));

    /// <summary>Builds the world around whatever <paramref name="props"/> adds.</summary>
    public PropWorld Start(Action props)
    {
        Game.StartWith(() =>
        {
            var sound = new GameObject("Sound");
            var sources = Enumerable.Range(0, 65).Select(_ => sound.AddComponent<AudioSource>()).ToArray();
            Sound = sound.AddComponent<SoundManager>(m =>
            {
                m.MusicSource = sound.AddComponent<AudioSource>();
                m.EffectsSource = sources;
                m.audioClips = sources.Select(_ => AudioClip.Silence("shot", 1f)).ToArray();
            });
            Driver = new GameObject("Driver").AddComponent<AnimatorHandler>();
            Car = TestCar(new Vector2(0, 20));
            props();
        });
        Game.Step();
        return this;
    }

    /// <summary>A car of the templates' shape: holder, body (60 kg) with its controller and collider children, one wheel.</summary>
    public static CarController TestCar(Vector2 at, float gravity = 0f)
    {
        var root = new GameObject("TestCar");
        root.Transform.Position = new Vector3(at, 0);
        root.AddComponent<Car_Handler>();
        var body = new GameObject("Body", root.Transform) { Tag = "CharacterPart" };
        body.AddComponent<Body>(b => { b.Mass = 60; b.GravityScale = gravity; });
        new GameObject("VehicleSprite", body.Transform) { Tag = "CharacterPart" }.AddComponent<BoxCollider>(c => c.Size = new Vector2(2, 0.6f));
        new GameObject("CoinTrigger", body.Transform) { Tag = "CoinTrigger" }.AddComponent<BoxCollider>(c => { c.Size = new Vector2(2.4f, 1.2f); c.IsTrigger = true; });
        var wheel = new GameObject("Drive_Wheel", root.Transform) { Tag = "Wheel" };
        wheel.Transform.LocalPosition = new Vector3(-0.8f, -0.5f, 0);
        var wheelBody = wheel.AddComponent<Body>(b => { b.Mass = 5; b.GravityScale = gravity; });
        wheel.AddComponent<CircleCollider>(c => c.Radius = 0.4f);
        body.AddComponent<WheelJoint>(j => { j.ConnectedBody = wheelBody; j.Anchor = new Vector2(-0.8f, -0.5f); });
        return body.AddComponent<CarController>();
    }

    /// <summary>A weightless trigger tagged <paramref name="tag"/>, parked far off until <see cref="Touch"/> moves it.</summary>
    public static GameObject Toucher(string tag, string name = "Toucher")
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(-50, 0, 0);
        go.AddComponent<Body>(b => { b.Kind = BodyKind.Kinematic; });
        go.AddComponent<BoxCollider>(c => { c.Size = new Vector2(0.5f, 0.5f); c.IsTrigger = true; });
        return go;
    }

    /// <summary>Moves an object onto a point and steps a few physics steps.</summary>
    public void Touch(GameObject toucher, Vector2 at, int frames = 3)
    {
        toucher.Transform.Position = new Vector3(at, 0);
        Game.Step(frames);
    }

    /// <summary>The effect slots playing now, voices of the driver left out.</summary>
    public int[] Effects() => Enumerable.Range(0, 65).Where(i => (i < 33 || i > 52) && Sound.EffectsSource[i].IsPlaying).ToArray();

    /// <summary>"smile", "confuse" or "none", from the driver's voice.</summary>
    public string Reaction()
    {
        var voices = Enumerable.Range(33, 20).Where(i => Sound.EffectsSource[i].IsPlaying).ToArray();
        if (voices.Length == 0) return "none";
        return voices.All(v => v <= 45) ? "smile" : voices.All(v => v >= 48) ? "confuse" : "both";
    }
}
