using Vromble.Engine;

/// <summary>The screen's shape as the layouts read it: width over height, to two decimals.</summary>
public static class ScreenAspect
{
    /// <summary>Width / height divided in single precision, then rounded to 2 decimals (ties to even) as a double.</summary>
    public static float Rounded() => Round((float)Platform.ScreenWidth / Platform.ScreenHeight);

    public static float Round(float aspect) => (float)Math.Round((double)aspect, 2, MidpointRounding.ToEven);
}
