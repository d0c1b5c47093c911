using Vromble.Engine;

/// <summary>An animation event that switches its own animator off.</summary>
public sealed class AnimationFunctionCalling : Component
{
    public void FalseMyAnimator()
    {
        var animator = GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
    }
}
