namespace Vromble.Engine;

/// <summary>What an animator layer is playing.</summary>
public readonly record struct StateStatus(string Name, float Length, float Time, bool Loop, bool Fading)
{
    /// <summary>Time as a fraction of the length: past 1 once a looping clip has gone round; 1 for a state without length.</summary>
    public float NormalisedTime => Length > 0f ? Time / Length : 1f;
}

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object. Each layer is in one state at a time: it samples that state's
/// clip onto the objects under this one, fires the clip's events (methods by name on this object's components) and
/// follows the state's transitions on parameters and clip ends. The animation system ticks every enabled animator
/// once a frame, after the late calls, with the scaled frame time; a state entered is shown from its start on the
/// next tick. Enabling starts every layer over in its initial state (parameters keep their values); disabling
/// leaves the pose where it is. Unknown states, parameters, paths and event methods log one error each.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    /// <summary>The definition to play, set by the scene builder.</summary>
    public StateMachine? Machine;

    [NotCopied] StateMachine? _builtFor;
    [NotCopied] LayerRunner[]? _layers;
    [NotCopied] Dictionary<string, float>? _values;
    [NotCopied] PoseBinder? _pose;
    [NotCopied] HashSet<string>? _reported;

    internal PoseBinder Pose => _pose ??= new PoseBinder(this);

    protected internal override void OnEnable()
    {
        if (Build()) RestartLayers();
        Host.GetSystem<AnimationSystem>().Add(this);
    }

    protected internal override void OnDisable() => Host.FindSystem<AnimationSystem>()?.Remove(this);

    protected internal override void OnCloned(Component source)
    {
        if (((Animator)source)._values is { } values) _values = new Dictionary<string, float>(values);
    }

    /// <summary>Switches a layer to the named state at once, from <paramref name="normalisedTime"/> of its length.</summary>
    public void Play(string state, int layer = 0, float normalisedTime = 0f)
    {
        if (FindState(state, layer) is not { } s) return;
        _layers![layer].Enter(s, Math.Max(0f, normalisedTime) * s.Length, 0f);
    }

    /// <summary>Cross-fades a layer into the named state over a fraction of the current state's length (of the new one's when there is none).</summary>
    public void FadeTo(string state, float normalisedDuration, int layer = 0)
    {
        if (FindState(state, layer) is not { } s) return;
        var runner = _layers![layer];
        var basis = runner.State is { Length: > 0f } current ? current.Length : s.Length;
        runner.Enter(s, 0f, Math.Max(0f, normalisedDuration) * basis);
    }

    /// <summary>The state a layer is in (the one being faded to during a cross-fade); empty when it has none.</summary>
    public StateStatus CurrentState(int layer = 0) =>
        Build() && layer >= 0 && layer < _layers!.Length ? _layers[layer].Status : new StateStatus("", 0f, 0f, false, false);

    /// <summary>Puts back every property the animator has moved, the parameters' defaults and each layer's initial state.</summary>
    public void ResetToInitial()
    {
        if (!Build()) return;
        Pose.RestoreDefaults();
        foreach (var p in Machine!.Parameters) _values![p.Name] = p.Default;
        RestartLayers();
    }

    public void Fire(string trigger) => Set(trigger, ParameterKind.Trigger, 1f);
    public void ClearTrigger(string trigger) => Set(trigger, ParameterKind.Trigger, 0f);
    /// <summary>Whether the trigger is fired and not yet used up by a transition.</summary>
    public bool IsFired(string trigger) => Get(trigger, ParameterKind.Trigger) > 0.5f;
    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name, ParameterKind.Bool) > 0.5f;
    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);
    public int GetInt(string name) => (int)Get(name, ParameterKind.Int);
    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);
    public float GetFloat(string name) => Get(name, ParameterKind.Float);

    void IAnimated.Tick(float delta)
    {
        if (!Build()) return;
        foreach (var layer in _layers!)
            if (!layer.Advance(delta)) return;
        foreach (var layer in _layers) layer.Apply();
    }

    internal bool ConditionsHold(StateTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            if (!_values!.TryGetValue(c.Parameter, out var v))
            {
                ReportOnce($"animator on '{Name}' has no parameter '{c.Parameter}'");
                return false;
            }
            var holds = c.Test switch
            {
                ConditionTest.IsSet => v > 0.5f,
                ConditionTest.IsNotSet => v <= 0.5f,
                ConditionTest.Greater => v > c.Threshold,
                ConditionTest.Less => v < c.Threshold,
                ConditionTest.Equal => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>Clears the triggers a taken transition tested.</summary>
    internal void UseTriggers(StateTransition transition)
    {
        foreach (var c in transition.Conditions)
            if (Machine!.FindParameter(c.Parameter)?.Kind == ParameterKind.Trigger) _values![c.Parameter] = 0f;
    }

    internal void CallEvent(ClipEvent e)
    {
        if (!ClipEventCaller.Call(GameObject, e))
            ReportOnce($"no component on '{Name}' has a method '{e.Method}' for its animation event");
    }

    internal void ReportOnce(string message)
    {
        _reported ??= new HashSet<string>();
        if (_reported.Add(message)) Log.Error(message);
    }

    /// <summary>Makes the playing state for the current definition; false when there is none.</summary>
    bool Build()
    {
        if (Machine == null) return false;
        if (_builtFor == Machine && _layers != null) return true;
        _builtFor = Machine;
        var old = _values;
        _values = new Dictionary<string, float>();
        foreach (var p in Machine.Parameters)
            _values[p.Name] = old != null && old.TryGetValue(p.Name, out var kept) ? kept : p.Default;
        _layers = Machine.Layers.Select(l => new LayerRunner(this, l)).ToArray();
        RestartLayers();
        return true;
    }

    void RestartLayers()
    {
        foreach (var layer in _layers!) layer.Restart();
    }

    AnimatorState? FindState(string state, int layer)
    {
        if (!Build())
        {
            ReportOnce($"animator on '{Name}' has no state machine to play '{state}'");
            return null;
        }
        if (layer < 0 || layer >= _layers!.Length)
        {
            ReportOnce($"animator on '{Name}' has no layer {layer}");
            return null;
        }
        var s = Machine!.Layers[layer].Find(state);
        if (s == null) ReportOnce($"animator on '{Name}' has no state '{state}' on layer {layer}");
        return s;
    }

    void Set(string name, ParameterKind kind, float value)
    {
        if (CheckParameter(name, kind)) _values![name] = value;
    }

    float Get(string name, ParameterKind kind) => CheckParameter(name, kind) ? _values![name] : 0f;

    bool CheckParameter(string name, ParameterKind kind)
    {
        if (!Build()) return false;
        var p = Machine!.FindParameter(name);
        if (p != null && p.Kind == kind) return true;
        ReportOnce($"animator on '{Name}' has no {kind.ToString().ToLowerInvariant()} parameter '{name}'");
        return false;
    }
}
