using Vromble.Engine;

/// <summary>A loop ring's exit zone: the force stops and the ring counts as passed.</summary>
public sealed class EndCol_Ring : Component, ITriggerEnter
{
    public Controller_Ring? controller_Ring;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || controller_Ring is not { } ring) return;
        Log.Info("End Col");
        ring.isApplyingForce = false;
        ring.isReverse = true;
        Controller_Ring.Switch(ring.end_Col, false);
    }
}
