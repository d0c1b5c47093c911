namespace Vromble.Engine;

/// <summary>
/// The components one per-frame hook goes to, in wake order: started, enabled on an active object, not destroyed,
/// and of a type that overrides the hook. The lifecycle keeps it up to date as components start, enable, disable
/// and go, so a pass calls each member with nothing to check. A component that leaves keeps its place as a hole
/// (skipped, closed up before a later pass); coming back, it takes that place again. One that joins during a pass
/// gets its call in that pass if its turn is still ahead.
/// </summary>
internal sealed class HookList
{
    Component?[] _items = new Component?[16];
    long[] _orders = new long[16];   // each slot's wake order, kept for holes too so the search stays sorted
    int _count;
    int _holes;
    int _cursor = -1;                 // the slot being called while a pass runs

    public int Count => _count - _holes;

    public void Add(Component c)
    {
        var order = c.WakeOrder;
        var i = _count;
        if (_count > 0 && _orders[_count - 1] >= order)
        {
            i = Array.BinarySearch(_orders, 0, _count, order);
            if (i >= 0)
            {
                if (_items[i] == null) { _items[i] = c; _holes--; }
                return;
            }
            i = ~i;
        }
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _orders, _count * 2);
        }
        if (i < _count)
        {
            Array.Copy(_items, i, _items, i + 1, _count - i);
            Array.Copy(_orders, i, _orders, i + 1, _count - i);
            if (_cursor >= 0 && i <= _cursor) _cursor++;
        }
        _items[i] = c;
        _orders[i] = order;
        _count++;
    }

    public void Remove(Component c)
    {
        if (_count == 0) return;
        var i = Array.BinarySearch(_orders, 0, _count, c.WakeOrder);
        if (i < 0 || _items[i] != c) return;
        _items[i] = null;
        _holes++;
    }

    /// <summary>Calls the hook on each member at its turn; a call that throws is logged and the pass goes on.</summary>
    public void Run<T>() where T : struct, IHookCall
    {
        if (_holes * 4 > _count) Compact();
        Component? current = null;
        _cursor = 0;
        while (true)
        {
            try
            {
                for (; _cursor < _count; _cursor++)
                {
                    current = _items[_cursor];
                    if (current != null) T.Call(current);
                }
                break;
            }
            catch (Exception e)
            {
                Lifecycle.Report(current!, T.Name, e);
                _cursor++;
            }
        }
        _cursor = -1;
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_items[i] == null) continue;
            _items[kept] = _items[i];
            _orders[kept] = _orders[i];
            kept++;
        }
        Array.Clear(_items, kept, _count - kept);
        _count = kept;
        _holes = 0;
    }
}

/// <summary>One per-frame hook, as a type a pass is specialised for (no delegate a call).</summary>
internal interface IHookCall
{
    static abstract void Call(Component c);
    static abstract string Name { get; }
}

internal readonly struct StepCall : IHookCall
{
    public static void Call(Component c) => c.OnStep();
    public static string Name => "OnStep";
}

internal readonly struct FrameCall : IHookCall
{
    public static void Call(Component c) => c.OnFrame();
    public static string Name => "OnFrame";
}

internal readonly struct LateCall : IHookCall
{
    public static void Call(Component c) => c.OnLateFrame();
    public static string Name => "OnLateFrame";
}
