using System.Collections;
using Vromble.Engine;

/// <summary>Drifts a cloud across the sky for ever: a wait, a slow slide off to the left, and round again from the right.</summary>
public sealed class Cloud_Move : Component
{
    const float OffLeft = -1304f;
    const float OffRight = 3979f;

    /// <summary>Seconds of one drift.</summary>
    public float time;
    /// <summary>Seconds before each drift.</summary>
    public float wait;

    protected override void OnStart() => StartRoutine(Drift());

    IEnumerator Drift()
    {
        yield return Wait.Seconds(wait);
        Transform.LocalMoveX(OffLeft, time).OnComplete(() =>
        {
            Transform.LocalPosition = Transform.LocalPosition with { X = OffRight };
            StartRoutine(Drift());
        });
    }
}
