using Vromble.Engine;

/// <summary>The finish-menu trigger of scenes built on the 3D point bodies: the player coming in shows the menu.</summary>
public sealed class FinishTrigger : Component, ITriggerEnter3D
{
    public GameObject? finishMenu;

    public void OnTriggerEnter3D(GameObject other)
    {
        if (other.Tag == "Player") finishMenu?.SetActive(true);
    }
}
