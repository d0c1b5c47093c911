using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>The one paint canvas of a scene; a later one gives the first its camera if it lacks one, then goes.</summary>
public sealed class DrawCanvas : Component
{
    static DrawCanvas? _instance;
    public static DrawCanvas? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake()
    {
        if (instance == null) { instance = this; return; }
        if (instance.GetComponent<Canvas>() is { WorldCamera: null } canvas) canvas.WorldCamera = Camera.Main;
        Objects.Destroy(GameObject);
    }
}
