using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>The white backdrop behind dialogs; the first one to wake provides the animator for all.</summary>
public sealed class WhiteArea : Component
{
    static Animator? _whiteAreaAnimator;
    public static Animator? WhiteAreaAnimator { get => _whiteAreaAnimator.OrNull(); set => _whiteAreaAnimator = value; }

    protected override void OnWake()
    {
        if (WhiteAreaAnimator == null) WhiteAreaAnimator = GetComponent<Animator>();
    }

    protected override void OnEnable() => Hide();

    public static void Show() => WhiteAreaAnimator?.Fire("Running");

    public static void Hide() => WhiteAreaAnimator?.SetBool("Running", false);
}
