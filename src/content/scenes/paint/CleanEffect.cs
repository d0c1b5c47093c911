/*
 * Builds the soap show as one root object at the car's place, with the suds and a foam emitter as
 * its children. Both start at zero scale, so nothing shows until something scales them up, and the
 * WashCar on the root receives both.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The sponge's soap show over the car: suds that swell and pop and a puff of foam, all hidden until a clean.</summary>
public static class CleanEffect
{
    /// <summary>
    /// Offsets from the car's place; an entry's index also sets its bubble's name and sorting
    /// order.
    /// </summary>
    static readonly Vector2[] Suds = [new(-0.9f, 0.1f), new(-0.3f, 0.35f), new(0.35f, 0.15f), new(0.95f, 0.3f), new(0.1f, -0.25f), new(-0.6f, -0.3f), new(0.7f, -0.3f)];

    public static IEnumerable<Action> Needs() => [() => { ShopArt.Suds(); ShopArt.Foam(); }];

    /// <summary>The show centred on <paramref name="carPlace"/>.</summary>
    public static void Build(Vector3 carPlace)
    {
        var root = new GameObject("CleanEffect");
        root.Transform.Position = carPlace;
        // ToArray runs the lazy Select once; otherwise each enumeration would create another set
        // of bubbles.
        var soap = Suds.Select((at, i) =>
        {
            var bubble = new GameObject("Suds" + i, root.Transform);
            bubble.Transform.LocalPosition = new Vector3(at, 0f);
            bubble.Transform.LocalScale = Vector3.Zero;
            return bubble.AddComponent<SpriteRenderer>(r => { r.Sprite = ShopArt.Suds(); r.SortingLayer = SortingLayerList.Car; r.SortingOrder = 30 + i; });
        }).ToArray();
        var foam = new GameObject("Foam", root.Transform);
        foam.Transform.LocalScale = Vector3.Zero;
        var particle = foam.AddComponent<ParticleEmitter>(p =>
        {
            p.Sprite = ShopArt.Foam();
            p.RateOverTime = 30f;
            p.StartSize = new FloatRange(0.2f, 0.45f);
            p.StartSpeed = new FloatRange(0.2f, 0.7f);
            // At 30 a second and 0.9 seconds on average, steady emission keeps about 27 puffs
            // alive.
            p.StartLifetime = new FloatRange(0.6f, 1.2f);
            p.SpreadAngle = 180f;
            p.ShapeRadius = 1.1f;
            p.SortingLayer = SortingLayerList.Car;
            // Just under the suds, which take 30 to 36 on this layer.
            p.SortingOrder = 29;
        });
        root.AddComponent<WashCar>(w => { w.soap = soap; w.Particle = particle; });
    }
}
