using Vromble.Engine;

/// <summary>
/// One of a track's three finish gates: the finish line, the reduce-speed line and the stop line. Each raises its
/// flag on the carried car's controller, which turns them into the roll-out, the stop and the end of the run. The
/// mode-complete event goes out once a run, however often the car crosses the finish line.
/// </summary>
public sealed class Finsh_Gate : Component, ITriggerEnter
{
    public Select_Trigger select_Trigger;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || Car_Handler.instance?.controller is not { } car) return;
        switch (select_Trigger)
        {
            case Select_Trigger.Finsh_Line:
                LoadingNew.cameFrom = "GamePlay";
                var first = !car.finishGateReached;
                car.finishGateReached = true;
                Log.Info("End Trigger");
                if (!first) return;
                try { AppMatricaEventCall.instance?.Complete(); }
                catch (Exception e) { Log.Error(e.Message); }
                break;
            case Select_Trigger.Reduce_Speed:
                car.TargetAchieved = true;
                Log.Info("Reduce Speed Trigger");
                break;
            case Select_Trigger.Stop_Line:
                car.Stopcar = true;
                break;
        }
    }
}
