using Vromble.Engine;

/// <summary>A service-kit component that scenes carry; it does nothing.</summary>
public sealed class MyABTesting : Component { }
