using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>Holds whether the system cursor is wanted on the colouring screens.</summary>
public sealed class OSCursorManager : Component
{
    public enum CursorStatus { ENABLED = 0, DISABLED = 1 }

    public CursorStatus status = CursorStatus.ENABLED;
}
