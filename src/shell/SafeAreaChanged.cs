using Vromble.Engine;

/// <summary>Told the new safe area (screen pixels) when it differs from the one seen at wake.</summary>
public delegate void SafeAreaChanged(Rect safeArea);
