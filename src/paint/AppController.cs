using Vromble.Engine;

/// <summary>
/// Flags of the colouring screens and the scaling between the 960 × 1920 reference layout and the real screen.
/// On the two reference screens (1920 × 1080 and 2400 × 1080) every length stays as it is.
/// </summary>
public static class AppController
{
    /// <summary>A reveal painter has woken.</summary>
    public static bool isReadyToPaint;
    /// <summary>While set, the touch functions of <see cref="Utility"/> report no touch.</summary>
    public static bool isDialogue;

    const float LayoutWidth = 960f, LayoutHeight = 1920f;

    static float W => Platform.ScreenWidth;
    static float H => Platform.ScreenHeight;

    static bool OnReferenceScreen => Platform.ScreenHeight == 1080 && Platform.ScreenWidth is 1920 or 2400;

    /// <summary>A layout width on this screen.</summary>
    public static float getMWidth(float pWidth) => OnReferenceScreen ? pWidth : pWidth * 100f / LayoutWidth / 100f * W;

    /// <summary>A layout height on this screen.</summary>
    public static float getMHeight(float pHeight) => OnReferenceScreen ? pHeight : pHeight * 100f / LayoutHeight / 100f * H;

    /// <summary>A screen width in the layout.</summary>
    public static float getRWidth(float pWidth) => OnReferenceScreen ? pWidth : pWidth * 100f / W / 100f * LayoutWidth;

    /// <summary>A screen height in the layout.</summary>
    public static float getRHeight(float pHeight) => OnReferenceScreen ? pHeight : pHeight * 100f / H / 100f * LayoutHeight;
}
