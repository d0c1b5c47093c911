using System.Collections;

namespace Vromble.Engine;

/// <summary>Hosts routines that must outlive the component that started them; they end with the scene.</summary>
public sealed class SceneRoutines : Component
{
    /// <summary>Starts a routine on the active scene's runner object.</summary>
    public static Routine Start(IEnumerator body)
    {
        var runner = Objects.FindFirst<SceneRoutines>();
        if (runner == null)
        {
            var go = new GameObject("SceneRoutines");
            runner = go.AddComponent<SceneRoutines>();
        }
        return runner.StartRoutine(body);
    }
}
