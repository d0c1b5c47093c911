using Vromble.Engine;

/// <summary>
/// The physics layer of a prop the car has knocked off the road: it meets only other knocked-off props, so it
/// tumbles away through the scenery and never lands under the wheels again.
/// </summary>
public static class KnockedOffLayer
{
    public const int Layer = 11;

    /// <summary>Writes the layer's row of the collision matrix (the same every time, so any prop may call it).</summary>
    public static void Apply()
    {
        for (var other = 0; other < 32; other++)
            if (other != Layer) Physics2D.IgnoreLayerCollision(Layer, other);
    }
}
