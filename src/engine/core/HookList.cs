using System.Runtime.CompilerServices;

namespace Vromble.Engine;

/// <summary>
/// The components of one per-frame hook, in wake order. Each component of a type that overrides the hook holds a
/// slot from its wake until it is torn down; the slot is filled while the component is started, enabled on an
/// active object and not destroyed, and empty otherwise. The lifecycle keeps the slots up to date as components
/// start, enable, disable and go, so a pass calls each filled slot with nothing to check. Slots are only ever
/// added at the end and only closed up between passes, so a pass walks them by index: one that fills during a
/// pass gets its call in that pass if its turn is still ahead.
/// </summary>
internal sealed class HookList
{
    Component?[] _owners = new Component?[16];   // who holds each slot; empty once it is torn down
    Component?[] _items = new Component?[16];    // the owner while it takes the calls, else empty
    long[] _orders = new long[16];               // each slot's wake order, for finding an owner's slot
    int _count;
    int _gone;                                   // slots whose owners were torn down, closed up before a later pass
    int _calling;                                // the slot whose call is running, for the guard

    /// <summary>Gives a component that has just woken the last slot (wake order only grows).</summary>
    public void Hold(Component c)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _owners, _count * 2);
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _orders, _count * 2);
        }
        _owners[_count] = c;
        _orders[_count] = c.WakeOrder;
        _count++;
    }

    /// <summary>The component takes the calls from now on.</summary>
    public void Fill(Component c)
    {
        var i = SlotOf(c);
        if (i >= 0) _items[i] = c;
    }

    /// <summary>The component takes no calls until it is filled again.</summary>
    public void Empty(Component c)
    {
        var i = SlotOf(c);
        if (i >= 0) _items[i] = null;
    }

    /// <summary>Lets the slot of a torn-down component go.</summary>
    public void Release(Component c)
    {
        var i = SlotOf(c);
        if (i < 0) return;
        _owners[i] = null;
        _items[i] = null;
        _gone++;
    }

    int SlotOf(Component c)
    {
        var i = Array.BinarySearch(_orders, 0, _count, c.WakeOrder);
        return i >= 0 && _owners[i] == c ? i : -1;
    }

    /// <summary>Calls the hook on each filled slot at its turn; a call that throws is logged and the pass goes on.</summary>
    public void Run<T>() where T : struct, IHookCall
    {
        if (_gone * 4 > _count) Compact();
        _calling = 0;
        while (true)
        {
            try
            {
                RunFrom<T>(_calling);
                return;
            }
            catch (Exception e)
            {
                if (_owners[_calling] is { } who) Lifecycle.Report(who, T.Name, e);
                _calling++;
            }
        }
    }

    // Kept apart from the guard, with the slot counter in a register and only written out for the guard, so the
    // loop runs as fast as a plain one.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void RunFrom<T>(int from) where T : struct, IHookCall
    {
        for (var i = from; i < _count; i++)
        {
            var c = _items[i];
            if (c == null) continue;
            _calling = i;
            T.Call(c);
        }
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_owners[i] == null) continue;
            _owners[kept] = _owners[i];
            _items[kept] = _items[i];
            _orders[kept] = _orders[i];
            kept++;
        }
        Array.Clear(_owners, kept, _count - kept);
        Array.Clear(_items, kept, _count - kept);
        _count = kept;
        _gone = 0;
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
