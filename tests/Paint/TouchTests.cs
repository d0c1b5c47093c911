/*
 * Checks the touch helpers and the length scaling that depend on the game's input and screen size.
 * PaintFixture.Screen turns a world point into a pixel, so a test can press at a known place and
 * expect that place back. Input set on the host counts from the next step, so a step comes before
 * the helpers are asked. The helpers and the dialogue switch are static and shared by all callers.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

public class TouchTests
{
    [Fact]
    public void One_finger_gives_its_world_point_and_phase_two_fingers_or_a_dialog_give_none()
    {
        using var game = PaintFixture.Start(() => { });
        game.Host.Input.SetMouse(PaintFixture.Screen(new Vector3(1, 2, 0)), true);
        game.Step();
        Assert.True(Utility.isTouched());
        Assert.True(Utility.isTouchedDown());
        Assert.Equal(TouchPhase.Began, Utility.getTouched_Phase2D(0));
        Assert.Equal(1f, Utility.getPositionVector2().X, 3);
        Assert.Equal(2f, Utility.getPositionVector2().Y, 3);

        game.Host.Input.SetTouches([(0, PaintFixture.Screen(new Vector3(-3, 0, 0))), (1, Vector2.Zero)]);
        game.Step();
        Assert.False(Utility.isTouched());
        // The second finger hides the touch, and the position stays at the last valid x of 1
        // instead of moving to the first finger's -3.
        Assert.Equal(1f, Utility.getPositionVector2().X, 3);

        game.Host.Input.SetTouches([(0, PaintFixture.Screen(new Vector3(-3, 0, 0)))]);
        game.Step();
        // The dialogue switch blocks a touch that is otherwise valid and makes the position zero.
        // It is turned off again before the phase is read, which is Stationary because the finger
        // has not moved.
        AppController.isDialogue = true;
        Assert.False(Utility.isTouched());
        Assert.Equal(Vector3.Zero, Utility.getPositionVector3(false));
        AppController.isDialogue = false;
        Assert.Equal(TouchPhase.Stationary, Utility.getTouched_Phase2D(0));
    }

    [Fact]
    public void A_click_on_a_collider_counts_only_in_its_began_phase_and_clears_the_status_every_call()
    {
        Collider box = null!;
        using var game = PaintFixture.Start(() => box = new GameObject("Box").AddComponent<BoxCollider>(c => c.Size = Vector2.One));
        game.Host.Input.SetMouse(PaintFixture.Screen(Vector3.Zero), true);
        game.Step();
        Assert.True(Utility.isClicked_2D(box));
        game.Step();
        // The button is still down but the press is one frame old, so it no longer counts as a
        // click. The failed call also resets the status left by the earlier hit.
        Assert.False(Utility.isClicked_2D(box));
        Assert.False(Utility.status);
        game.Host.Input.SetMouse(PaintFixture.Screen(Vector3.Zero), false);
        game.Step();
        Assert.True(Utility.isClickedUp_2D(box));
    }

    /// <summary>
    /// The scaled rows fit a layout 960 wide and 1920 high: on 1080 × 2400 a width of 100 becomes
    /// 100 × 1080 / 960 = 112.5, and the R value is the inverse, 88.888. The first two screens
    /// return lengths unchanged, where the same sum would give 200 for a width of 1920.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float> Screens => new()
    {
        // Screen, then getMWidth(100), getMHeight(100), getRWidth(100), getRHeight(100).
        { 1920, 1080, 100, 100, 100, 100 },
        { 2400, 1080, 100, 100, 100, 100 },
        { 1080, 2400, 112.5f, 125, 88.888f, 80 },
        { 1280, 720, 133.333f, 37.5f, 75, 266.667f },
    };

    [Theory, MemberData(nameof(Screens))]
    public void Lengths_scale_between_the_layout_and_the_screen_except_on_the_two_reference_screens(int w, int h, float mw, float mh, float rw, float rh)
    {
        using var game = PaintFixture.Start(() => { }, w, h);
        Assert.Equal(mw, AppController.getMWidth(100), 2);
        Assert.Equal(mh, AppController.getMHeight(100), 2);
        Assert.Equal(rw, AppController.getRWidth(100), 2);
        Assert.Equal(rh, AppController.getRHeight(100), 2);
    }
}
