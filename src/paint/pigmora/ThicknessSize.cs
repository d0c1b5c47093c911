using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>A thickness button: the stroke thickness it stands for.</summary>
public sealed class ThicknessSize : Component
{
    public float value = 0.025f;

    public void EnableSelection() => SetAlpha(0.5f);

    public void DisableSelection() => SetAlpha(1f);

    void SetAlpha(float alpha)
    {
        if (GetComponent<Image>() is { } image) image.Alpha = alpha;
    }
}
