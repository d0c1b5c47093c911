using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// The flowing hose of the fuel and tyre scenes: while switched on it shows its flow frames one after another on the
/// hose's material. <see cref="isDone"/> is shared by every hose: the end of filling sets it and the hose holds the
/// frame it shows; each hose clears it when it starts.
/// </summary>
public sealed class TextureSwitcher : Component
{
    public Material? targetMaterial;
    public List<Texture> textures = new();
    /// <summary>Seconds each frame stays on show.</summary>
    public float switchInterval = 1f;
    public bool isSwitching;
    public bool isStopped;
    public int currentTextureIndex;
    public Routine? switchCoroutine;

    /// <summary>Filling is over: every hose holds its frame.</summary>
    public static bool isDone;

    protected override void OnStart()
    {
        isDone = false;
        if (targetMaterial == null)
        {
            if (GetComponent<Renderer>() is not { } renderer)
            {
                Log.Error("No target material assigned and no Renderer component found.");
                return;
            }
            targetMaterial = renderer.Material;
        }
        if (textures.Count == 0) Log.Error("No textures assigned.");
    }

    public void StartSwitching()
    {
        isStopped = false;
        StopRoutine(switchCoroutine);
        switchCoroutine = StartRoutine(SwitchingCoroutine());
    }

    public void StopSwitching()
    {
        isStopped = true;
        StopRoutine(switchCoroutine);
        switchCoroutine = null;
        if (targetMaterial != null && textures.Count > 0) targetMaterial.MainTexture = textures[0];
        currentTextureIndex = 0;
    }

    public IEnumerator SwitchingCoroutine()
    {
        while (true)
        {
            SwitchTexture();
            yield return Wait.Seconds(switchInterval);
        }
    }

    /// <summary>Shows the next flow frame, unless filling is over, the hose is stopped or has nothing to show.</summary>
    public void SwitchTexture()
    {
        if (isDone || isSwitching || isStopped || textures.Count == 0) return;
        isSwitching = true;
        if (targetMaterial != null)
        {
            if (targetMaterial.MainTexture != textures[currentTextureIndex]) targetMaterial.MainTexture = textures[currentTextureIndex];
            if (GetComponent<LineRenderer>() is { } line)
            {
                targetMaterial.MainTextureScale = new Vector2(line.StartWidth * line.PositionCount, 1f);
                targetMaterial.MainTextureOffset = Vector2.Zero;
            }
        }
        isSwitching = false;
        currentTextureIndex = (currentTextureIndex + 1) % textures.Count;
    }
}
