using Vromble.Engine;

/// <summary>A touch on the driver's face makes the driver smile.</summary>
public sealed class CharacterFace : Component, IPointerEnter
{
    public void OnPointerEnter(PointerEvent e)
    {
        Log.Info("face");
        AnimatorHandler.Instance?.PlaySmile();
    }
}
