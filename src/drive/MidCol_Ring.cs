using Vromble.Engine;

/// <summary>
/// A loop ring's top zone: it swaps the path from the entry side to the exit side (or back, for a ring already
/// passed). A ring before the service stop starts in its passed state when the car comes back from a mini-game,
/// since the car is put back beyond it.
/// </summary>
public sealed class MidCol_Ring : Component, ITriggerEnter
{
    public Controller_Ring? controller_Ring;
    /// <summary>This ring stands before the service stop.</summary>
    public bool isBeforeMiniGame;

    protected override void OnStart()
    {
        CallLater(nameof(Delay), 0.5f);
        if (!InRing.isMiniGame || !isBeforeMiniGame || controller_Ring is not { } ring) return;
        Log.Info("isMiniGame : " + true);
        Controller_Ring.Switch(ring.start_Col, false);
        Controller_Ring.Switch(ring.end_Col, false);
        Controller_Ring.Switch(ring.startRamp, false);
        Controller_Ring.Switch(ring.endRamp, true);
        ring.isReverse = true;
        ring.isApplyingForce = false;
    }

    public void Delay() => InRing.isMiniGame = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || controller_Ring is not { } ring) return;
        Log.Info("Mid Col");
        var back = ring.isReverse;
        Controller_Ring.Switch(ring.start_Col, back);
        Controller_Ring.Switch(ring.end_Col, !back);
        Controller_Ring.Switch(ring.endRamp, !back);
        Controller_Ring.Switch(ring.startRamp, back);
    }
}
