namespace Vromble.Engine;

/// <summary>A number picked evenly between two bounds (the same number when they are equal).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }
    public float Pick(Random random) => Min == Max ? Min : Min + (float)random.NextDouble() * (Max - Min);
    public static implicit operator FloatRange(float value) => new(value);
}
