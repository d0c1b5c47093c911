using System.Numerics;
using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>Makes the scene's missing one-of-a-kind objects from their templates, each under the template's name.</summary>
public sealed class SingletonManager : Component
{
    public GameObject[] values = [];

    protected override void OnWake() => InitManagers();

    void InitManagers()
    {
        foreach (var template in values)
        {
            if (template == null) { Log.Error("SingletonManager: an empty template entry"); continue; }
            if (Objects.Exists(template.Name)) continue;
            Objects.Clone(template, Vector3.Zero, Quaternion.Identity).Name = template.Name;
        }
    }
}
