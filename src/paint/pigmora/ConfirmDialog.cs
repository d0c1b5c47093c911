/*
 * Show and Hide each clear the opposite animator parameter before firing their own, so a leftover
 * On or Off does not compete with the new state, and they switch the backdrop's Running along with
 * it.
 */
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>An animated confirmation dialog over the white backdrop.</summary>
public sealed class ConfirmDialog : Component
{
    public Animator? animator;
    public bool visible;
    public Animator? whiteAreaAnimator;

    protected override void OnStart()
    {
        animator ??= GetComponent<Animator>();
        // Searched by name only when none was assigned; without a backdrop the dialog still
        // animates.
        whiteAreaAnimator ??= Objects.Find("whiteArea")?.GetComponent<Animator>();
    }

    public void Show()
    {
        visible = true;
        whiteAreaAnimator?.Fire("Running");
        animator?.SetBool("Off", false);
        animator?.Fire("On");
    }

    public void Hide()
    {
        visible = false;
        whiteAreaAnimator?.SetBool("Running", false);
        animator?.SetBool("On", false);
        animator?.Fire("Off");
    }
}
