using System.Numerics;

namespace Vromble.Engine;

public enum TouchPhase { Began = 0, Moved = 1, Stationary = 2, Ended = 3, Canceled = 4 }

public enum Key { Left, Right, Up, Down, Escape, Space, Return, A, D, W, S }

/// <summary>One finger (or the mouse, as finger 0) in screen pixels, origin bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>
/// What the player's hands do, frame by frame. The backend (or a test) writes the raw state; BeginFrame turns it into
/// this frame's touches, button and key edges and axes. Without real touches the primary mouse button is touch 0.
/// </summary>
public sealed class InputState
{
    readonly GameHost _host;
    readonly HashSet<Key> _keysRaw = new(), _keysHeld = new(), _keysDown = new(), _keysUp = new();
    readonly bool[] _buttonsRaw = new bool[3], _buttonsHeld = new bool[3], _buttonsDown = new bool[3], _buttonsUp = new bool[3];
    readonly Dictionary<int, Vector2> _rawTouches = new();
    readonly Dictionary<int, Vector2> _lastTouches = new();
    readonly Dictionary<int, Vector2> _currentTouches = new();
    readonly List<Touch> _touches = new();
    Vector2 _rawMouse, _lastMouse;
    float _rawWheel;
    float _horizontal;

    internal InputState(GameHost host) { _host = host; }

    /// <summary>Off: only the first finger is reported.</summary>
    public bool MultiTouch { get; set; } = true;
    /// <summary>Units per second the "Horizontal" axis moves toward its target.</summary>
    public float AxisSensitivity { get; set; } = 3f;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollWheel { get; private set; }
    public int TouchCount => _touches.Count;
    public IReadOnlyList<Touch> Touches => _touches;
    public Touch GetTouch(int index) => _touches[index];

    public bool GetMouseButton(int button) => button is >= 0 and < 3 && _buttonsHeld[button];
    public bool GetMouseButtonDown(int button) => button is >= 0 and < 3 && _buttonsDown[button];
    public bool GetMouseButtonUp(int button) => button is >= 0 and < 3 && _buttonsUp[button];
    public bool GetKey(Key key) => _keysHeld.Contains(key);
    public bool GetKeyDown(Key key) => _keysDown.Contains(key);
    public bool GetKeyUp(Key key) => _keysUp.Contains(key);

    /// <summary>"Horizontal" (arrow keys, ramped, −1..1) or "Mouse ScrollWheel" (this frame's wheel).</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => _horizontal,
        "Mouse ScrollWheel" => ScrollWheel,
        _ => 0f,
    };

    // Raw feed, written by the backend or a test before a frame.
    public void SetMouse(Vector2 position, bool primary, bool secondary = false, bool middle = false)
    {
        _rawMouse = position;
        _buttonsRaw[0] = primary; _buttonsRaw[1] = secondary; _buttonsRaw[2] = middle;
    }

    public void AddWheel(float delta) => _rawWheel += delta;
    public void SetKey(Key key, bool held) { if (held) _keysRaw.Add(key); else _keysRaw.Remove(key); }

    /// <summary>The fingers now on the screen; replaces the previous set.</summary>
    public void SetTouches(IEnumerable<(int Id, Vector2 Position)> touches)
    {
        _rawTouches.Clear();
        foreach (var (id, p) in touches) _rawTouches[id] = p;
    }

    internal void BeginFrame()
    {
        for (var b = 0; b < 3; b++)
        {
            _buttonsDown[b] = _buttonsRaw[b] && !_buttonsHeld[b];
            _buttonsUp[b] = !_buttonsRaw[b] && _buttonsHeld[b];
            _buttonsHeld[b] = _buttonsRaw[b];
        }
        MouseDelta = _rawMouse - _lastMouse;
        _lastMouse = _rawMouse;
        MousePosition = _rawMouse;
        ScrollWheel = _rawWheel;
        _rawWheel = 0;

        _keysDown.Clear(); _keysUp.Clear();
        foreach (var k in _keysRaw) if (!_keysHeld.Contains(k)) _keysDown.Add(k);
        foreach (var k in _keysHeld) if (!_keysRaw.Contains(k)) _keysUp.Add(k);
        _keysHeld.Clear();
        _keysHeld.UnionWith(_keysRaw);

        var target = (GetKey(Key.Right) || GetKey(Key.D) ? 1f : 0f) - (GetKey(Key.Left) || GetKey(Key.A) ? 1f : 0f);
        var step = AxisSensitivity * _host.Clock.UnscaledDelta;
        // Reversing snaps through zero, as a player expects.
        if (target != 0 && MathF.Sign(target) != MathF.Sign(_horizontal)) _horizontal = 0;
        _horizontal = Mathx.MoveTowards(_horizontal, target, step);

        BuildTouches();
    }

    void BuildTouches()
    {
        _touches.Clear();
        var current = _currentTouches;
        current.Clear();
        foreach (var (id, pos) in _rawTouches) current[id] = pos;
        if (current.Count == 0 && _buttonsHeld[0]) current[0] = _rawMouse;
        var mouseIsTouch = _rawTouches.Count == 0;

        // Sorted by finger below, so the order they are met in does not matter.
        foreach (var (id, pos) in current)
        {
            if (_lastTouches.TryGetValue(id, out var last))
            {
                var delta = pos - last;
                _touches.Add(new Touch(id, pos, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else _touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
        }
        foreach (var (id, last) in _lastTouches)
            if (!current.ContainsKey(id))
                _touches.Add(new Touch(id, mouseIsTouch && id == 0 ? _rawMouse : last, Vector2.Zero, TouchPhase.Ended));
        _touches.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));   // finger ids are unique: the order is exact
        if (!MultiTouch && _touches.Count > 1) _touches.RemoveRange(1, _touches.Count - 1);

        _lastTouches.Clear();
        foreach (var (id, p) in current) _lastTouches[id] = p;
    }
}

/// <summary>The running host's input, for components.</summary>
public static class Input
{
    static InputState I => GameHost.Current?.Input ?? throw new InvalidOperationException("no game host is running");
    public static int TouchCount => I.TouchCount;
    public static Touch GetTouch(int index) => I.GetTouch(index);
    public static Vector2 MousePosition => I.MousePosition;
    public static bool GetMouseButton(int button) => I.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => I.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => I.GetMouseButtonUp(button);
    public static bool GetKey(Key key) => I.GetKey(key);
    public static bool GetKeyDown(Key key) => I.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => I.GetKeyUp(key);
    public static float GetAxis(string name) => I.GetAxis(name);
    public static bool MultiTouch { get => I.MultiTouch; set => I.MultiTouch = value; }
}
