using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>Marks a shape object of the package.</summary>
public sealed class Shape : Component
{
    public static int currentShapeIndex;
}
