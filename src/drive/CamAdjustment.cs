using System.Collections;
using Vromble.Engine;

/// <summary>
/// A camera zone at a loop ring: inside it the follow camera's anchor glides up so the whole loop shows, and the
/// jump button rests; leaving it glides the anchor back down.
/// </summary>
public sealed class CamAdjustment : Component, ITriggerEnter, ITriggerExit
{
    public float initialCamY = 0.25f;
    public float targetCamY = 0.45f;
    public float transitionDuration = 1.5f;
    public Controller_Ring? controller_Ring;
    /// <summary>The running glide's start and end anchor heights.</summary>
    public float from, to;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger") return;
        if (GameManager.instance?.Jump is { } jump) jump.Interactable = false;
        Glide(initialCamY, targetCamY);
    }

    public void OnTriggerExit(Collider other)
    {
        Log.Info("New Issue");
        if (other.Tag != "CoinTrigger") return;
        try
        {
            if (GameManager.instance?.Jump is { } jump) jump.Interactable = true;
            Glide(targetCamY, initialCamY);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    void Glide(float start, float end)
    {
        from = start;
        to = end;
        try { StartRoutine(Move(start, end)); }
        catch (Exception e) { Log.Error(e.Message); }
    }

    IEnumerator Move(float start, float end)
    {
        var elapsed = 0f;
        while (elapsed < transitionDuration)
        {
            try
            {
                var follow = controller_Ring?.camera?.GetComponent<SmoothFollow2D>();
                if (follow != null)
                    follow.position = follow.position with { Y = start + (end - start) * Mathx.Clamp01(elapsed / transitionDuration) };
            }
            catch (Exception e) { Log.Error(e.Message); }
            elapsed += Time.Delta;
            yield return Wait.Frame();
        }
    }
}
