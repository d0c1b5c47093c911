using Vromble.Engine;

/// <summary>A ground-contact zone of a track: it notes a touch of the ground and nothing acts on it yet.</summary>
public sealed class DeadTrigger : Component, ITriggerEnter
{
    public GameManager? manager;
    public bool touched;

    protected override void OnStart()
    {
        Log.Info("Dorvin : GameManager");
        manager = GameManager.instance;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Ground") touched = true;
    }
}
