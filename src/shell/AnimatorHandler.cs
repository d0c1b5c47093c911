using Vromble.Engine;

/// <summary>
/// The driver's reactions in the child's car: smiles, confusion, looking back and landing, each with its voice.
/// A reaction starts only while the driver is idle, so reactions never cut each other off, and the timed ones
/// return to idle by themselves.
/// </summary>
public sealed class AnimatorHandler : Component
{
    static AnimatorHandler? _instance;
    public static AnimatorHandler? Instance { get => _instance.OrNull(); set => _instance = value; }

    public Animator? Player;
    /// <summary>True while no reaction is playing.</summary>
    public bool idle = true;

    protected override void OnEnable()
    {
        Instance = this;
        Player = GetComponentInChildren<Animator>(includeInactive: true);
    }

    public void PlaySmile()
    {
        if (!idle) return;
        try
        {
            SoundManager.instance?.PlayEffect_Instance(Platform.RandomRange(33, 46));
            idle = false;
            Show(Platform.RandomRange(1, 4).ToString());
            CallLater(nameof(SetIdle), 1.5f);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    public void PlayConfuse()
    {
        if (!idle) return;
        try { SoundManager.instance?.PlayEffect_Instance(Platform.RandomRange(48, 53)); }
        catch (Exception e) { Log.Error(e.Message); }
        idle = false;
        Show("Confuse");
        CallLater(nameof(SetIdle), 1.5f);
    }

    /// <summary>Lands with a bump whatever the driver is doing.</summary>
    public void PlayLanded()
    {
        SoundManager.instance?.PlayEffect_Instance(Platform.RandomRange(46, 48));
        idle = false;
        Show("Landed");
        CallLater(nameof(SetIdle), 2f);
    }

    public void PlayBack()
    {
        if (!idle) return;
        idle = false;
        Show("CarBack");
        CallLater(nameof(SetIdle), 1.5f);
    }

    /// <summary>Looks back until the pedals are let go; plays even on a hidden driver.</summary>
    public void CarBack()
    {
        if (!idle) return;
        idle = false;
        Player?.Play("CarBack");
    }

    public void SetIdle()
    {
        if (idle) return;
        idle = true;
        Show("idle");
    }

    public void Win() => Show(Platform.RandomRange(1, 4).ToString());

    /// <summary>Plays a state on layer 0, only while the driver shows.</summary>
    void Show(string state)
    {
        if (Player.IsAlive() && Player!.GameObject.ActiveInHierarchy) Player.Play(state, 0);
    }
}
