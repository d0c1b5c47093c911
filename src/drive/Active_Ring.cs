using Vromble.Engine;

/// <summary>The zone before a loop ring: the car coming arms the ring's entry zone.</summary>
public sealed class Active_Ring : Component, ITriggerEnter
{
    public Controller_Ring? controller_Ring;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || controller_Ring == null) return;
        Log.Info("asdsada");
        Controller_Ring.Switch(controller_Ring.start_Col, true);
    }
}
