using Vromble.Engine;

/// <summary>
/// The target of animation events on loading art and animated characters: loading art hides itself after 2 s,
/// the paint scene's loading art hands the car over to the mode screen, a character plays one animation after
/// another, and characters speak.
/// </summary>
public sealed class AnimationEvents : Component
{
    /// <summary>Local X of the content (first child of the first child) when this started; the garage puts it back there.</summary>
    public float x;
    public bool Character;
    public bool Loading;
    /// <summary>The loading art that leads from the paint scene to the mode screen.</summary>
    public bool gameplay;
    /// <summary>Shown in place of this object when the loading art ends.</summary>
    public GameObject? ob;

    protected override void OnStart()
    {
        if (!CarController.ReadyForAd && ob != null)
        {
            GameObject.SetActive(false);
            ob.SetActive(true);
        }
        if (Character) GetComponent<Animator>()?.Play("idle");
        if (!Character && !Loading && !gameplay) x = Transform.GetChild(0).GetChild(0).LocalPosition.X;

        if (!CarController.ReadyForAd && Loading && Scenes.ActiveName != "Car_Garage")
            CallLater(nameof(EndLoading), 2f);
        else if (Character)
            CallLater(nameof(PlayAnOther), 2f);
        else if (Loading)
        {
            CarController.ReadyForAd = false;
            CallLater(nameof(EndLoading), 2f);
        }
        else if (gameplay)
        {
            if (IntitializeAdmob.instance?.play_ad == true) CarController.ReadyForAd = false;
            CallLater(nameof(Game_play), 2f);
        }
    }

    public void EndLoading()
    {
        ob?.SetActive(true);
        GameObject.SetActive(false);
    }

    /// <summary>Hands the painted car over to the mode screen.</summary>
    public void Game_play() => Car_Paint.Next_Scene("ModeSelection");

    public void PlayAnOther()
    {
        if (GameObject.ActiveInHierarchy) GetComponent<Animator>()?.Play(Platform.RandomRange(1, 5).ToString());
    }

    public void EndIdle() => CallLater(nameof(PlayAnOther), 2f);

    /// <summary>Ends a scroller's opening animation and lets the child scroll it.</summary>
    public void EndAnim()
    {
        if (!GameObject.ActiveInHierarchy) return;
        var animator = GetComponent<Animator>();
        if (animator != null) animator.Enabled = false;
        var scroll = GetComponent<ScrollView>();
        if (scroll != null) scroll.Enabled = true;
    }

    public void PlaySmileSounds() => SoundManager.instance?.PlayEffect_Instance(Platform.RandomRange(40, 46));
    public void PlayWooSounds() => SoundManager.instance?.PlayEffect_Instance(Platform.RandomRange(49, 53));
    public void PlayjumpSounds() => SoundManager.instance?.PlayEffect_Instance(55);
    public void PlayjumpLaughSounds() => SoundManager.instance?.PlayEffect_Instance(56);
}
