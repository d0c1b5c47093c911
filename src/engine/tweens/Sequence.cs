namespace Vromble.Engine;

/// <summary>
/// A timeline of tweens and callbacks. Each item sits at a time on the timeline; a tween's own delay counts from
/// there. The sequence can be made empty and filled later, also while it plays: an append goes to the end of the
/// timeline or, when playing has already passed that, to the playhead, so it plays from the next update; an
/// insert behind the playhead catches up at the next update. A sequence with nothing in it waits; one with items
/// finishes when the playhead reaches the end of the last. Callbacks run each time the playhead passes them going
/// forward. A tween offered to a sequence that has ended is ended with it. Items are played in timeline order,
/// so of two tweens on one property the later one writes last. Sequences play linearly unless given an ease.
/// </summary>
public sealed class Sequence : Tween
{
    sealed class Item
    {
        public double At;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
        public double End => Tween == null ? At : At + Tween.TotalLength;
    }

    readonly List<Item> _items = new();
    double _intervalEnd;     // the end as appended intervals left it
    double _lastAppendAt;
    double _playhead = -1;   // timeline time drawn last; -1 before the first update

    internal Sequence() { Ease = Ease.Linear; }

    public override float Duration => (float)Length;

    /// <summary>Adds a tween after everything on the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        if (!Adopt(tween)) return this;
        _lastAppendAt = AppendPoint;
        Place(new Item { At = _lastAppendAt, Tween = tween });
        return this;
    }

    /// <summary>Adds a tween that starts with the one appended or joined last.</summary>
    public Sequence Join(Tween tween)
    {
        if (!Adopt(tween)) return this;
        Place(new Item { At = _lastAppendAt, Tween = tween });
        return this;
    }

    /// <summary>Adds a tween at a time on the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        if (!Adopt(tween)) return this;
        Place(new Item { At = Math.Max(0, atTime), Tween = tween });
        return this;
    }

    /// <summary>Adds a pause after everything on the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (IsActive) _intervalEnd = AppendPoint + Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        if (IsActive) Place(new Item { At = AppendPoint, Callback = callback });
        return this;
    }

    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (IsActive) Place(new Item { At = Math.Max(0, atTime), Callback = callback });
        return this;
    }

    internal override bool CanFinish => _items.Count > 0 || _intervalEnd > 0;

    double Length
    {
        get
        {
            var end = _intervalEnd;
            foreach (var item in _items) end = Math.Max(end, item.End);
            return end;
        }
    }

    double AppendPoint => Math.Max(Length, _playhead);

    /// <summary>Takes a tween into the timeline; a tween offered to a sequence that has ended is ended too, as it would have gone with it.</summary>
    bool Adopt(Tween tween)
    {
        if (!IsActive) { if (tween.Owner == null) tween.Kill(); return false; }
        if (!tween.IsActive || tween.Owner != null) return false;
        for (Tween? t = this; t != null; t = t.Owner)
            if (t == tween) return false;
        tween.Owner = this;
        return true;
    }

    void Place(Item item)
    {
        var i = _items.Count;
        while (i > 0 && _items[i - 1].At > item.At) i--;
        _items.Insert(i, item);
    }

    internal override void Begin() { }

    internal override void Draw(double local)
    {
        var d = Length;
        if (Ease != Ease.Linear && local >= 0 && d > 0 && !double.IsInfinity(d))
            local = Eases.Evaluate(Ease, (float)(local / d), EaseAmount, EasePeriod) * d;
        if (local >= _playhead) Forward(local);
        else Backward(local);
        _playhead = local;
    }

    void Forward(double t)
    {
        for (var i = 0; i < _items.Count && !Ended; i++)
        {
            var item = _items[i];
            if (t + Epsilon < item.At) break;
            if (item.Callback != null)
            {
                if (item.Fired) continue;
                item.Fired = true;
                item.Callback();
                continue;
            }
            var tween = item.Tween!;
            if (tween.Ended || (tween.AtEnd && t >= item.End)) continue;
            tween.Seek(t - item.At);
        }
    }

    void Backward(double t)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Callback != null)
            {
                if (t < item.At) item.Fired = false;
                continue;
            }
            var tween = item.Tween!;
            if (tween.Ended || tween.Loop < 0 || t >= item.End) continue;
            tween.Seek(t - item.At);
        }
    }

    internal override void LoopTurned(long from)
    {
        if (LoopType == LoopType.Yoyo)
        {
            Draw((from & 1) == 0 ? Length : 0);   // finish the pass at the turning point
            return;
        }
        Draw(Length);
        Draw(-1);   // rewind everything for the next pass
    }

    internal override void Finish()
    {
        foreach (var item in _items.ToArray())
        {
            if (Ended) return;
            if (item.Callback != null)
            {
                if (!item.Fired) { item.Fired = true; item.Callback(); }
            }
            else if (item.Tween is { Ended: false, AtEnd: false } tween) tween.Finish();
        }
        UpdateCallback?.Invoke();
        CompleteCallback?.Invoke();
    }
}
