using Vromble.Engine;

/// <summary>
/// The mode screen's pop-in: the track icons pop up one after another, each drawing its line to the next, and
/// only when all are there do the icons and the screen's input switch on.
/// </summary>
public sealed class ModeSelection : Component
{
    /// <summary>The track icons, each with a button that starts switched off.</summary>
    public RectTransform[] level = [];
    /// <summary>One line per icon, filled from 0.</summary>
    public Image[] lines = [];
    /// <summary>The next icon to draw.</summary>
    public int index;
    /// <summary>Seconds per pop and per line.</summary>
    public float duration;
    /// <summary>The screen's input switch, off until every icon is drawn.</summary>
    public GameObject? eve;

    protected override void OnEnable() => DrawLevel();

    public void DrawLevel()
    {
        if (index < level.Length)
        {
            var i = index;
            level[i].Transform.ScaleTo(1f, duration).SetEase(Ease.OutBounce).OnComplete(() =>
            {
                SoundManager.instance?.PlayEffect_Instance(1);
                lines[i].FillTo(1f, duration).OnComplete(() =>
                {
                    index++;
                    DrawLevel();
                });
            });
            return;
        }
        foreach (var icon in level)
            if (icon.GetComponent<Button>() is { } button) button.Enabled = true;
        eve?.SetActive(true);
    }
}
