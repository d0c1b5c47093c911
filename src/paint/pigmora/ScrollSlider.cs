/*
 * Turns pages by moving the scroll content. GoToCurrentGroup works out the target position for
 * currentGroupIndex, refreshes the counter, buttons and pointer, sends the callback and sets
 * isLerping; OnFrame then runs SnapToGroup until the content is close enough. Arrow keys and
 * flicks go through Turn, while a slow drag picks the nearest page itself, and both end in
 * GoToCurrentGroup. The pointer methods act on the page that is current when they run, so the old
 * pointer is dimmed before the index changes.
 */
using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>
/// The album's paging: a horizontal scroll view of pages that snaps to one page at a time, with next and previous
/// buttons (wrapping round with <see cref="loop"/>), a page counter, page pointers, the arrow keys, and a flick
/// faster than 350 units a second turning one page. Every page change sends <see cref="changeGroupCallBack"/>
/// with the new page to <see cref="callBackHolder"/>.
/// </summary>
public sealed class ScrollSlider : Component
{
    const float FlickSpeed = 350f, SnapDone = 5f;

    public GridLayout? groupsGridLayout;
    public ScrollView? scrollRect;
    public RectTransform? scrollContent;
    public GridLayout? pointersGridLayout;
    public RectTransform? rectTransform;
    public Transform? nextButton, previousButton;
    public Label? currentGroupText;
    public Sprite? pointerEnabled, pointerDisabled;
    public float lerpSpeed = 8f;
    /// <summary>
    /// Shares of the slider's own rectangle: at a width of 800 the defaults give cells 800 wide
    /// with gaps of 240.
    /// </summary>
    public float groupWidthRatio = 1f, groupHeightRatio = 1f, groupSpacingRatio = 0.3f;
    public float pointersWidthRatio = 0.036f, pointersHeightRatio = 1f, pointersSpacingRatio = 0.002f;
    public bool loop = true;
    /// <summary>The pages, in order.</summary>
    public GameObject[] groups = [];
    /// <summary>One pointer a page.</summary>
    public GameObject[] pointers = [];
    public Transform? callBackHolder;
    public string changeGroupCallBack = "OnChangeGroup";
    /// <summary>
    /// Must stay within 0..groups.Length-1, because GoToCurrentGroup indexes the pages with it
    /// unchecked; ShapesTable also writes it at its start.
    /// </summary>
    public int currentGroupIndex;
    public Color tempColor;
    /// <summary>
    /// The first is where the easing stands now, the second the target it moves towards.
    /// </summary>
    public Vector3 tempAnchoredPostion, groupAnchoredPosition;
    public bool isLerping;
    public float initialAspectRatio;
    /// <summary>
    /// Stays 0 until GoToCurrentGroup copies lerpSpeed into it, so an earlier SnapToGroup makes no
    /// progress towards the target.
    /// </summary>
    public float tempLerpSpeed;

    bool HasPages => groups.Length > 0;

    protected override void OnStart() => Init();

    public void Init()
    {
        scrollRect = GetComponent<ScrollView>();
        rectTransform = GetComponent<RectTransform>();
        initialAspectRatio = Camera.Main?.Aspect ?? 0f;
        CalculateGridLayoutsValues();
        isLerping = true;
        if (!HasPages) Log.Warning("No groups found");
        SnapToGroup();
        GoToCurrentGroup();
    }

    public void CalculateGridLayoutsValues()
    {
        if (groupsGridLayout != null && rectTransform != null)
        {
            var r = rectTransform.Rect;
            groupsGridLayout.Spacing = new Vector2(r.Width * groupSpacingRatio, 0);
            groupsGridLayout.CellSize = new Vector2(r.Width * groupWidthRatio, r.Height * groupHeightRatio);
        }
        if (pointersGridLayout != null && pointersGridLayout.GetComponent<RectTransform>() is { } own)
        {
            var r = own.Rect;
            pointersGridLayout.Spacing = new Vector2(r.Width * pointersSpacingRatio, 0);
            pointersGridLayout.CellSize = new Vector2(r.Width * pointersWidthRatio, r.Height * pointersHeightRatio);
        }
    }

    protected override void OnFrame()
    {
        // The cell sizes are absolute numbers taken from the rectangles, so they are worked out
        // again when the screen's shape changes.
        if (Camera.Main is { } cam && cam.Aspect != initialAspectRatio)
        {
            CalculateGridLayoutsValues();
            initialAspectRatio = cam.Aspect;
        }
        if (isLerping) SnapToGroup();
        if (Input.GetKeyDown(Key.Right)) NextGroup();
        else if (Input.GetKeyDown(Key.Left)) PreviousGroup();
    }

    public void SnapToGroup()
    {
        if (!HasPages || scrollContent == null) return;
        // Clamped so that a long frame lands on the target instead of passing it: speed 8 over 0.2
        // s gives 1.6, cut to 1.
        var t = Math.Clamp(tempLerpSpeed * Time.SmoothDelta, 0f, 1f);
        tempAnchoredPostion = new Vector3(tempAnchoredPostion.X + (groupAnchoredPosition.X - tempAnchoredPostion.X) * t, 0f, 0f);
        scrollContent.AnchoredPosition = new Vector2(tempAnchoredPostion.X, 0f);
        // Each step covers only a share of what is left, so the easing counts as done within 5
        // units rather than on an exact match.
        if (Vector2.Distance(new Vector2(tempAnchoredPostion.X, 0f), new Vector2(groupAnchoredPosition.X, groupAnchoredPosition.Y)) <= SnapDone) isLerping = false;
    }

    public void GoToCurrentGroup()
    {
        if (!HasPages) return;
        tempLerpSpeed = lerpSpeed;
        var last = groups.Length - 1;
        SetButton(previousButton, groups.Length > 1 && currentGroupIndex > 0);
        SetButton(nextButton, groups.Length > 1 && currentGroupIndex < last);
        if (currentGroupText != null) currentGroupText.Text = (currentGroupIndex + 1) + "/" + groups.Length;
        // Leftover scroll speed would pull against the easing, so it is stopped here; OnDragEnd
        // has to read the velocity before this call.
        scrollRect?.StopMovement();
        if (groups[currentGroupIndex].GetComponent<RectTransform>() is { } page) groupAnchoredPosition = CalcualteGroupAnchoredPosition(page);
        // Easing starts from where the content really is, for instance where a drag left it, so it
        // doesn't jump.
        if (scrollContent != null) tempAnchoredPostion = new Vector3(scrollContent.AnchoredPosition, 0f);
        EnableCurrentPointer();
        isLerping = true;
        // Goes out even when the index is unchanged, as at start-up or after a short drag that
        // falls back to the same page, so the receiver must accept repeats.
        if (callBackHolder != null && !string.IsNullOrEmpty(changeGroupCallBack))
            callBackHolder.GameObject.SendMessage(changeGroupCallBack, currentGroupIndex, requireReceiver: false);
    }

    /// <summary>The content position that puts the page's centre on the slider's centre.</summary>
    public Vector3 CalcualteGroupAnchoredPosition(RectTransform group)
    {
        if (scrollContent == null || rectTransform == null) return Vector3.Zero;
        var c = Transform.InverseTransformPoint(scrollContent.Transform.Position);
        var g = Transform.InverseTransformPoint(group.Transform.Position);
        var centre = rectTransform.Rect.Center;
        // Content and page move together, so c - g doesn't depend on the current scroll. With the
        // content at -200, the page at 300 and the centre at 0, X is -500.
        return new Vector3(c.X - g.X + centre.X, c.Y - g.Y, 0f);
    }

    public void NextGroup() => Turn(+1);

    public void PreviousGroup() => Turn(-1);

    void Turn(int by)
    {
        if (!HasPages) return;
        var next = currentGroupIndex + by;
        if (next < 0 || next >= groups.Length)
        {
            // Without looping, a turn past either end just centres the current page again.
            if (!loop) { GoToCurrentGroup(); return; }
            // With five pages, +1 from index 4 gives 5 and wraps to 0, and -1 from index 0 wraps
            // to 4.
            next = by > 0 ? 0 : groups.Length - 1;
        }
        DisableCurrentPointer();
        currentGroupIndex = next;
        GoToCurrentGroup();
    }

    /// <summary>
    /// Otherwise SnapToGroup would overwrite the dragged position on every frame.
    /// </summary>
    public void OnDragBegin() => isLerping = false;

    public void OnDragEnd()
    {
        if (!HasPages) return;
        var v = scrollRect?.Velocity.X ?? 0f;
        // Negative speed means the content moves left, which brings in the next page. A flick
        // counts from the current index, not from the page nearest the centre.
        if (v < -FlickSpeed) { NextGroup(); return; }
        if (v > FlickSpeed) { PreviousGroup(); return; }
        // The pages are compared in world space, so the local centre offset is scaled before it is
        // added.
        var centre = Transform.Position.X + (rectTransform?.Rect.Center.X ?? 0f) * Transform.LossyScale.X;
        var nearest = 0;
        // The strict comparison keeps the earlier page on a tie.
        for (var i = 1; i < groups.Length; i++)
            if (MathF.Abs(groups[i].Transform.Position.X - centre) < MathF.Abs(groups[nearest].Transform.Position.X - centre)) nearest = i;
        DisableCurrentPointer();
        currentGroupIndex = nearest;
        GoToCurrentGroup();
    }

    public void EnableCurrentPointer() => PointerLook(1f, pointerEnabled);

    public void DisableCurrentPointer() => PointerLook(0.3f, pointerDisabled);

    void PointerLook(float alpha, Sprite? sprite)
    {
        // There may be fewer pointers than pages; a page without one is skipped.
        if (currentGroupIndex < 0 || currentGroupIndex >= pointers.Length || pointers[currentGroupIndex]?.GetComponent<Image>() is not { } image) return;
        image.Color = image.Color with { A = alpha };
        if (sprite != null) image.Sprite = sprite;
    }

    public void EnableNextButton() => SetButton(nextButton, true);

    public void DisableNextButton() => SetButton(nextButton, false);

    public void EnablePreviousButton() => SetButton(previousButton, true);

    public void DisablePreviousButton() => SetButton(previousButton, false);

    static void SetButton(Transform? button, bool on)
    {
        if (button?.GameObject.GetComponent<Button>() is { } b) b.Interactable = on;
    }

    public void EnableLerping() => isLerping = true;

    public void DisableLerping() => isLerping = false;
}
