namespace Vromble.Engine;

/// <summary>Reaches the running host's stand-in services.</summary>
internal static class Sdk
{
    public static T Get<T>() where T : class =>
        (GameHost.Current ?? throw new InvalidOperationException("no game host is running")).GetSystem<T>();
}
