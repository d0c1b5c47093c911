namespace Vromble.Engine;

/// <summary>Something the animation system ticks once a frame while it is enabled.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }
    void Tick(float delta);
}

/// <summary>
/// Ticks every enabled animator and character rig once a frame, after the late calls, with the scaled frame time,
/// in the order they were enabled. Components add themselves when enabled and leave when disabled.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    readonly List<IAnimated> _live = new();
    readonly List<IAnimated> _ticking = new();

    /// <summary>Made by the host on first use (GetSystem).</summary>
    public AnimationSystem(GameHost host) { }

    internal void Add(IAnimated a)
    {
        if (!_live.Contains(a)) _live.Add(a);
    }

    internal void Remove(IAnimated a) => _live.Remove(a);

    public void Frame(float delta)
    {
        _ticking.Clear();
        _ticking.AddRange(_live);
        foreach (var a in _ticking)
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Tick(delta); }
            catch (Exception e) { Log.Error($"{a.GetType().Name} on '{(a as Component)?.Name}': {e.Message}"); }
        }
    }
}
