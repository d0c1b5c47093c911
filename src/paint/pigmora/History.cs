using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// Undo and redo over a pool of recorded actions: an object that appeared (undo hides it, redo shows it again) or
/// a colour given to a shape part (undo gives it its earlier colour, or white). <see cref="pointer"/> is the last
/// applied action; the undo and redo buttons are interactable only when there is something to undo or redo.
/// </summary>
public sealed class History : Component
{
    public sealed class Element
    {
        public enum EType { Object = 0, Color = 1 }

        public EType type = EType.Object;
        public Transform? transform;
        public Color color = new(0, 0, 0, 0);
        /// <summary>Sorting order of the object after the action.</summary>
        public int sortingOrder;
    }

    /// <summary>Index of the last applied element; −1 when none is applied.</summary>
    public int pointer = -1;
    /// <summary>Oldest first; the elements after <see cref="pointer"/> are undone and can be redone.</summary>
    public List<Element> pool = new();
    public Button? undoBtn;
    public Button? redoBtn;

    /// <summary>Records an action, throwing away (and destroying the objects of) what had been undone.</summary>
    public void AddToPool(Element element)
    {
        for (var i = pool.Count - 1; i > pointer; i--)
        {
            if (pool[i].type == Element.EType.Object && Live(pool[i].transform) is { } t) Objects.Destroy(t.GameObject);
            pool.RemoveAt(i);
        }
        pointer = pool.Count;
        pool.Add(element);
        CheckUnDoRedoButtonsStatus();
    }

    public void UnDo()
    {
        if (pointer < 0) return;
        var e = pool[pointer];
        var target = Live(e.transform);
        switch (e.type)
        {
            case Element.EType.Color:
                var part = target?.GameObject.GetComponent<ShapePart>();
                if (getPreviousElementOf(e, pointer - 1) is { } previous)
                {
                    if (part != null) part.targetColor = previous.color;
                    SetSortingOrder(target, previous.sortingOrder);
                }
                else
                {
                    if (part != null) part.targetColor = Color.White;
                    SetSortingOrder(target, part?.initialSortingOrder ?? 0);
                }
                break;
            case Element.EType.Object:
                if (target != null && target.GameObject.ActiveSelf) target.GameObject.SetActive(false);
                SetSortingOrder(target, e.sortingOrder);
                break;
        }
        pointer--;
        CheckUnDoRedoButtonsStatus();
    }

    public void Redo()
    {
        if (pointer + 1 >= pool.Count) return;
        pointer++;
        var e = pool[pointer];
        var target = Live(e.transform);
        switch (e.type)
        {
            case Element.EType.Color:
                if (target?.GameObject.GetComponent<ShapePart>() is { } part) part.targetColor = e.color;
                SetSortingOrder(target, e.sortingOrder);
                break;
            case Element.EType.Object:
                target?.GameObject.SetActive(!target.GameObject.ActiveSelf);
                SetSortingOrder(target, e.sortingOrder);
                break;
        }
        CheckUnDoRedoButtonsStatus();
    }

    public void RemoveLastElement()
    {
        if (pool.Count == 0) return;
        pool.RemoveAt(pool.Count - 1);
        pointer = Math.Max(-1, pointer - 1);
        CheckUnDoRedoButtonsStatus();
    }

    public void CleanPool()
    {
        pool.Clear();
        pointer = -1;
        CheckUnDoRedoButtonsStatus();
    }

    public int GetPoolSize() => pool.Count;

    public int GetPointer() => pointer;

    public Element? GetLastElement() => pool.Count == 0 ? null : pool[^1];

    /// <summary>The latest element at or before <paramref name="startIndex"/> of the same kind on the same object.</summary>
    public Element? getPreviousElementOf(Element element, int startIndex)
    {
        if (startIndex < 0 || startIndex >= pool.Count) return null;
        for (var i = startIndex; i >= 0; i--)
            if (pool[i].type == element.type && pool[i].transform == element.transform) return pool[i];
        return null;
    }

    public void SetSortingOrder(Transform? target, int order)
    {
        if (Live(target) is not { } t) return;
        if (t.GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = order;
        else if (t.GameObject.GetComponent<LineRenderer>() is { } line) line.SortingOrder = order;
    }

    public void CheckUnDoRedoButtonsStatus()
    {
        var (undo, redo) = pool.Count == 0 ? (false, false)
            : pointer == pool.Count - 1 ? (true, false)
            : pointer == -1 ? (false, true)
            : (true, true);
        if (undo) EnableButton(undoBtn); else DisableButton(undoBtn);
        if (redo) EnableButton(redoBtn); else DisableButton(redoBtn);
    }

    static Transform? Live(Transform? t) => t != null && !t.GameObject.IsDestroyed ? t : null;

    public void EnableButton(Button? button)
    {
        if (button != null) button.Interactable = true;
    }

    public void DisableButton(Button? button)
    {
        if (button != null) button.Interactable = false;
    }
}
