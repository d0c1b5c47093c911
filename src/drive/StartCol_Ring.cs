using Vromble.Engine;

/// <summary>A loop ring's entry zone: the car coming in starts the ring's force and arms the entry ramp and the top zone.</summary>
public sealed class StartCol_Ring : Component, ITriggerEnter
{
    public Controller_Ring? controller_Ring;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || controller_Ring is not { } ring) return;
        ring.rb = other.Transform.Parent?.GameObject.GetComponent<Body>();
        ring.isReverse = false;
        ring.isApplyingForce = true;
        Controller_Ring.Switch(ring.startRamp, true);
        Controller_Ring.Switch(ring.mid_Col, true);
    }

    protected override void OnStep()
    {
        if (controller_Ring is not { } ring || !ring.rb.IsAlive() || !ring.isApplyingForce) return;
        try { ring.ApplyCentrifugalForce(); }
        catch (Exception e) { Log.Error(e.Message); }
    }
}
