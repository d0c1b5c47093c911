using Vromble.Engine;

/// <summary>Keeps its object through every scene load from the moment it wakes (the music, the memory guard).</summary>
public sealed class SurvivesSceneLoads : Component
{
    protected override void OnWake() => Objects.KeepAcrossLoads(GameObject);
}
