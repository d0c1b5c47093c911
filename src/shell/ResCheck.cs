using System.Globalization;
using Vromble.Engine;

/// <summary>Sorts the screen into one of the three shapes when it wakes; shapes it cannot place keep the scene's value.</summary>
public sealed class ResCheck : Component
{
    static ResCheck? _instance;
    public static ResCheck? instance { get => _instance.OrNull(); set => _instance = value; }

    public float aspect;
    public ResType resType = ResType.iphone6;

    protected override void OnWake()
    {
        aspect = ScreenAspect.Rounded();
        Log.Info(aspect.ToString(CultureInfo.InvariantCulture));
        resType = Classify(aspect, resType);
        instance = this;
    }

    /// <summary>The shape for a rounded aspect, compared in single precision; <paramref name="unchanged"/> when none fits.</summary>
    public static ResType Classify(float aspect, ResType unchanged)
    {
        if (aspect < 1.45f) return ResType.tab;
        if (aspect == 1.6f) return ResType.tab;
        if (aspect == 1.78f) return ResType.iphone6;
        if (aspect >= 2.0f) return ResType.iphonex;
        return unchanged;
    }
}
