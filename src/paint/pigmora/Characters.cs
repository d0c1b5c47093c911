using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>One driver's templates, one per garage (the stored "SelectedGarage").</summary>
public sealed class Characters
{
    public List<GameObject> Character = new();
}
