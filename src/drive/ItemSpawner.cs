using Vromble.Engine;

/// <summary>Spawning settings of a track stretch, kept for the props that read them.</summary>
public sealed class ItemSpawner : Component
{
    public GameObject[] Items = [];
    public GameObject? parent;
    public GameObject? mover;
    public float distance = 1000f;
    public string itemName = "Item";
    public float betweenItems = 1.4f;
    public float betweenEachItemSet = 14f;
    public float itemsDurationOnEachSet = 14f;
}
