/*
 * Turns a trigger contact into one prop's reaction: OnTriggerEnter matches the prop's kind
 * together with the tag of what touched it, then runs sound, animation, force or visibility steps
 * through the small helpers below. A prop that must react once switches its collider off or moves
 * itself to the knocked-off layer; the balloon and the gift also schedule their own return. A
 * booster stays off until a separate reset prop, linked through SpeedBoster, is rolled over.
 */
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// One track prop that reacts when the car runs into it; <see cref="selectModule"/> picks the kind. Each kind
/// answers one tag of the car's parts ("CoinTrigger", "CharacterPart" or "Wheel") and ignores every other.
/// Its particles are the first child's; its sprite, colliders, body and animator its own.
/// </summary>
public sealed class ReNew : Component, ITriggerEnter
{
    const string Body = "CharacterPart", Trigger = "CoinTrigger", Wheel = "Wheel";

    public Select_Module selectModule;
    /// <summary>For the booster reset: the booster collider to switch back on.</summary>
    public BoxCollider? SpeedBoster;

    /// <summary>
    /// The layer's collision row has to be in place before a contact moves a Box, Ball or vlc onto
    /// it, otherwise the layer change would not keep the prop clear of the car.
    /// </summary>
    protected override void OnWake() => KnockedOffLayer.Apply();

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.Tag;
        switch (selectModule)
        {
            // The balloon also checks its own tag, so one not tagged "ReNew" ignores the car.
            case Select_Module.Baloon when tag == Body && Tag == "ReNew":
                Sound(17);
                Smile();
                ShowSprite(false);
                Particles();
                CallLater(nameof(Resting), 6f);
                break;
            case Select_Module.Box when tag == Trigger:
                Smile();
                Sound(16);
                GetComponent<Body>()?.AddForce(new Vector2(50f, 0f), ForceMode.Impulse);
                // Changing the layer after the push lets the box fly off without meeting the car's
                // parts again.
                GameObject.Layer = KnockedOffLayer.Layer;
                break;
            case Select_Module.Gift when tag == Body:
                Smile();
                Sound(19);
                ShowSprite(false);
                Particles();
                // With its collider off, the hidden gift can't burst again when further body parts
                // pass; AgainGift restores both after 5 seconds.
                if (GetComponent<Collider>() is { } collider) collider.Enabled = false;
                CallLater(nameof(AgainGift), 5f);
                break;
            // A star accepts either tag, and SwitchBox then stops the second part from collecting
            // it twice. No return is scheduled, unlike for the gift.
            case Select_Module.Star when tag == Body || tag == Trigger:
                Smile();
                Sound(22);
                ShowSprite(false);
                SwitchBox(false);
                Particles();
                break;
            case Select_Module.Water when tag == Wheel:
                Smile();
                Sound(20);
                Particles();
                break;
            case Select_Module.Speed_Boster when tag == Wheel:
                AnimatorHandler.Instance?.PlayConfuse();
                Sound(25);
                Sound(53);
                Log.Info("Add Force on Car");
                // Several wheels cross the pad, so the box goes off at the first one and the car
                // gets a single impulse until a reset prop enables it again.
                SwitchBox(false);
                // The push goes to the body on the car's controller, not to the wheel that touched
                // the pad.
                Car_Handler.instance?.controller?.GetComponent<Body>()?.AddForce(new Vector2(750f, 0f), ForceMode.Impulse);
                break;
            case Select_Module.SpeedBosterReset when tag == Wheel:
                Log.Info("Add Force on Car");
                if (SpeedBoster != null) SpeedBoster.Enabled = true;
                break;
            case Select_Module.end when tag == Trigger:
                Sound(26);
                if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
                break;
            case Select_Module.bakra when tag == Trigger:
                SoundIfIdle(13);
                break;
            case Select_Module.Murga when tag == Trigger:
                SoundIfIdle(14);
                break;
            case Select_Module.Ball when tag == Trigger:
                Smile();
                Sound(21);
                GetComponent<Body>()?.AddForce(new Vector2(500f, 1500f));
                GameObject.Layer = KnockedOffLayer.Layer;
                break;
            case Select_Module.vlc when tag == Trigger:
                Smile();
                SoundIfIdle(18);
                // Half the ball's push on each axis (250 against 500, 750 against 1500), so the
                // direction is the same.
                GetComponent<Body>()?.AddForce(new Vector2(250f, 750f));
                GameObject.Layer = KnockedOffLayer.Layer;
                break;
            case Select_Module.rocket when tag == Trigger:
                Sound(61);
                // The animator must start disabled in the scene for the launch to wait for the
                // car.
                if (GetComponent<Animator>() is { } launch) launch.Enabled = true;
                SwitchBox(false);
                break;
            case Select_Module.dino when tag == Trigger:
                var state = Platform.RandomRange(1, 3);
                // The number drawn is used as the name of the animator state, so the states must
                // be named by digits; 1 pairs with sound 64, any other with 63.
                GetComponent<Animator>()?.Play(state.ToString());
                Sound(state == 1 ? 64 : 63);
                break;
        }
    }

    /// <summary>Switches the prop's own animator on (for animation events and scene bindings).</summary>
    public void Rest()
    {
        if (GetComponent<Animator>() is { } animator) animator.Enabled = true;
    }

    /// <summary>The balloon is back.</summary>
    public void Resting() => ShowSprite(true);

    /// <summary>The gift is back and can burst again.</summary>
    public void AgainGift()
    {
        ShowSprite(true);
        if (GetComponent<Collider>() is { } collider) collider.Enabled = true;
    }

    static void Smile() => AnimatorHandler.Instance?.PlaySmile();
    static void Sound(int slot) => SoundManager.instance?.PlayEffect_Instance(slot);
    static void SoundIfIdle(int slot) => SoundManager.instance?.PlayEffect_Complete(slot);

    void ShowSprite(bool shown)
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = shown;
    }

    /// <summary>
    /// Reaches only a BoxCollider: a prop with another collider shape is left switched on and keeps
    /// reacting.
    /// </summary>
    void SwitchBox(bool on)
    {
        if (GetComponent<BoxCollider>() is { } box) box.Enabled = on;
    }

    /// <summary>
    /// Does nothing when there is no child or the first child has no emitter, so the effect must
    /// stay first in the child order.
    /// </summary>
    void Particles()
    {
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<ParticleEmitter>() is { } particles) particles.Play();
    }
}
