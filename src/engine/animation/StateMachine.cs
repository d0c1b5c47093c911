namespace Vromble.Engine;

public enum ParameterKind { Trigger, Bool, Int, Float }

/// <summary>A named value transitions test. Triggers and bools hold 0 or 1.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default);

/// <summary>How a condition tests its parameter: set/not set for triggers and bools, comparisons for numbers.</summary>
public enum ConditionTest { IsSet, IsNotSet, Greater, Less, Equal, NotEqual }

public readonly record struct TransitionCondition(string Parameter, ConditionTest Test, float Threshold = 0f);

/// <summary>
/// A way out of a state: taken when all its conditions hold and, with <see cref="AtEnd"/>, once the state's clip has
/// played to its end (each time round for a looping clip). A trigger a taken transition tests is used up.
/// </summary>
public sealed class StateTransition
{
    readonly List<TransitionCondition> _conditions = new();

    internal StateTransition(string target) { Target = target; }

    public string Target { get; }
    public bool AtEnd { get; private set; }
    /// <summary>Cross-fade length as a fraction of the length of the state being left; 0 cuts.</summary>
    public float Fade { get; private set; }
    public IReadOnlyList<TransitionCondition> Conditions => _conditions;

    public StateTransition When(string parameter, ConditionTest test, float threshold = 0f)
    {
        _conditions.Add(new TransitionCondition(parameter, test, threshold));
        return this;
    }

    /// <summary>A trigger fired or a bool true.</summary>
    public StateTransition WhenSet(string parameter) => When(parameter, ConditionTest.IsSet);
    public StateTransition WhenNotSet(string parameter) => When(parameter, ConditionTest.IsNotSet);

    public StateTransition OnEnd()
    {
        AtEnd = true;
        return this;
    }

    public StateTransition FadeOver(float normalisedLength)
    {
        Fade = Math.Max(0f, normalisedLength);
        return this;
    }
}

/// <summary>A state of a layer: a clip (or none, which ends at once) and the transitions out of it.</summary>
public sealed class AnimatorState
{
    readonly List<StateTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Length => Clip?.Length ?? 0f;
    public bool Loop => Clip?.Loop ?? false;
    public IReadOnlyList<StateTransition> Transitions => _transitions;

    public StateTransition To(string target)
    {
        var t = new StateTransition(target);
        _transitions.Add(t);
        return t;
    }

    public override string ToString() => Name;
}

/// <summary>A layer of states; one plays at a time. Later layers write over earlier ones where they key the same property.</summary>
public sealed class StateLayer
{
    readonly List<AnimatorState> _states = new();

    internal StateLayer(string name) { Name = name; }

    public string Name { get; }
    /// <summary>The state the layer starts in: the first one added unless <see cref="StartIn"/> says otherwise.</summary>
    public AnimatorState? Initial { get; private set; }
    public IReadOnlyList<AnimatorState> States => _states;

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        if (Find(name) != null) throw new ArgumentException($"layer '{Name}' already has a state '{name}'", nameof(name));
        var s = new AnimatorState(name, clip);
        _states.Add(s);
        Initial ??= s;
        return s;
    }

    public StateLayer StartIn(string name)
    {
        Initial = Find(name) ?? throw new ArgumentException($"layer '{Name}' has no state '{name}'", nameof(name));
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var s in _states)
            if (s.Name == name) return s;
        return null;
    }
}

/// <summary>
/// The definition an <see cref="Animator"/> plays: parameters with their defaults and layers of states. One
/// definition can serve many animators (clones share it); each animator keeps its own playing state.
/// </summary>
public sealed class StateMachine
{
    readonly List<AnimatorParameter> _parameters = new();
    readonly List<StateLayer> _layers = new() { new StateLayer("Base") };

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IReadOnlyList<StateLayer> Layers => _layers;
    public StateLayer BaseLayer => _layers[0];

    public StateMachine AddTrigger(string name) => AddParameter(name, ParameterKind.Trigger, 0f);
    public StateMachine AddBool(string name, bool value = false) => AddParameter(name, ParameterKind.Bool, value ? 1f : 0f);
    public StateMachine AddInt(string name, int value = 0) => AddParameter(name, ParameterKind.Int, value);
    public StateMachine AddFloat(string name, float value = 0f) => AddParameter(name, ParameterKind.Float, value);

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null) => BaseLayer.AddState(name, clip);

    public StateLayer AddLayer(string name)
    {
        var layer = new StateLayer(name);
        _layers.Add(layer);
        return layer;
    }

    public AnimatorParameter? FindParameter(string name)
    {
        foreach (var p in _parameters)
            if (p.Name == name) return p;
        return null;
    }

    StateMachine AddParameter(string name, ParameterKind kind, float value)
    {
        if (FindParameter(name) != null) throw new ArgumentException($"the state machine already has a parameter '{name}'", nameof(name));
        _parameters.Add(new AnimatorParameter(name, kind, value));
        return this;
    }
}
