namespace Vromble.Engine;

/// <summary>Placeholder: advances every running tween once a frame.</summary>
public sealed class TweenRunner
{
    readonly GameHost _host;
    internal TweenRunner(GameHost host) { _host = host; }
    internal void Tick() { _ = _host; }
}
