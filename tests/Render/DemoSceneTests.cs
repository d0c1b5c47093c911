/*
 * Runs the demo scene without a display and checks its idle motion, its music, the television
 * picture and the answer to each button. Demo builds the scene and steps it once, and the caller
 * owns the returned game and disposes of it. The tests find objects by name, so renaming one in
 * the scene breaks them. Values are recorded before a tap or sampled frame by frame, and the log
 * is searched for errors at the end.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests;

/// <summary>The demo scene headless, on a 1280×720 window: what it builds, what moves and sounds, what its buttons do.</summary>
public class DemoSceneTests
{
    /// <summary>
    /// The window size is set before the scene is built, and one step is run so that the objects
    /// have had a frame before a test looks at them.
    /// </summary>
    static TestGame Demo()
    {
        var game = new TestGame();
        game.Host.Platform.ScreenWidth = 1280;
        game.Host.Platform.ScreenHeight = 720;
        game.StartWith(DemoScene.Build, DemoScene.Name);
        game.Step();
        return game;
    }

    /// <summary>
    /// Passes the whole log as the failure message, so the error line is shown along with what led
    /// up to it.
    /// </summary>
    static void NoErrors(TestGame game) =>
        Assert.False(game.Log.Any(l => l.Contains("[error]")), string.Join("\n", game.Log));

    [Fact]
    public void The_demo_builds_cleanly_loops_its_music_floats_its_balloon_and_shows_the_car_camera_on_the_television()
    {
        using var game = Demo();
        var music = game.Find("Music").GetComponent<AudioSource>()!;
        Assert.Same(SoundKit.Get("music"), music.Clip);
        Assert.True(music.IsPlaying);

        var balloon = game.Find("Balloon").Transform;
        var heights = new List<float>();
        var turns = new List<float>();
        // Samples the motion over 150 frames and later judges only the span between the extremes,
        // so the phase at which the balloon starts does not matter.
        for (var i = 0; i < 150; i++)
        {
            game.Step();
            heights.Add(balloon.LocalPosition.Y);
            // Euler angles may be reported as 354 where −6 is meant. Taking the delta from 0
            // brings them onto a signed scale, so rocking between −6 and 6 gives a span of 12 and
            // not one of nearly 360.
            turns.Add(Euler.DeltaAngle(0, balloon.LocalEulerAngles.Z));
        }
        Assert.Equal(DemoBalloon.Floating, balloon.GameObject.GetComponent<Animator>()!.CurrentState().Name);
        // Twice 0.18 is a span of 0.36. The range leaves room for samples that fall just short of
        // the turning points.
        Assert.InRange(heights.Max() - heights.Min(), 0.3f, 0.4f);   // it bobs 0.18 up and down
        Assert.InRange(turns.Max() - turns.Min(), 10f, 12f);         // and rocks 6° each way

        var tvCamera = game.Find("Car Camera").GetComponent<Camera>()!;
        Assert.NotNull(tvCamera.TargetTexture);
        // The camera must draw into the very texture that the screen shows, so identity is checked
        // rather than equal size.
        Assert.Same(tvCamera.TargetTexture, game.Find("TV Picture").GetComponent<RawImage>()!.Texture);
        var car = game.Find("Car").Transform;
        Assert.Equal(car.Position.X, tvCamera.Transform.Position.X, 3);

        // Runs one second past the clip's end, where a sound that did not loop would have stopped.
        game.RunSeconds(music.Clip!.Length + 1);
        Assert.True(music.IsPlaying, "the music loops");
        NoErrors(game);
    }

    [Theory]
    [InlineData("Sound Button")]
    [InlineData("Party Button")]
    [InlineData("Balloon Button")]
    [InlineData("Play Button")]
    public void Each_button_reaches_its_listener_with_a_sound(string name)
    {
        using var game = Demo();
        var music = game.Find("Music").GetComponent<AudioSource>()!;
        var sounds = game.Find("Demo Controls").GetComponent<AudioSource>()!;
        var confetti = game.Find("Confetti").GetComponent<ParticleEmitter>()!;
        var balloon = game.Find("Balloon");
        var car = game.Find("Car").GetComponent<DemoDrive>()!;
        var soundIcon = game.Find("Sound Button").Transform.Find("Face/Icon")!.GameObject.GetComponent<Image>()!;
        var iconBefore = soundIcon.Sprite;
        var confettiBefore = confetti.ParticleCount;
        // Silence beforehand is what ties the sound heard after the tap to the button.
        Assert.False(sounds.IsPlaying);

        game.Tap(game.Find(name));

        Assert.True(sounds.IsPlaying, "a button answers with a sound");
        switch (name)
        {
            case "Sound Button":
                Assert.True(music.Mute);
                Assert.NotSame(iconBefore, soundIcon.Sprite);
                // A second tap has to undo the first, bringing back both the sound and the very
                // same icon sprite.
                game.Tap(game.Find(name));
                Assert.False(music.Mute);
                Assert.Same(iconBefore, soundIcon.Sprite);
                break;
            case "Party Button":
                Assert.True(confetti.ParticleCount >= confettiBefore + 80, $"{confettiBefore} → {confetti.ParticleCount}");
                break;
            case "Balloon Button":
                var animator = balloon.GetComponent<Animator>()!;
                Assert.Equal(DemoBalloon.Hopping, animator.CurrentState().Name);
                var voice = balloon.GetComponent<AudioSource>()!;
                var top = 0f;
                var shouted = false;
                // Follows the hop until the animator is floating again, within a limit of 2. The
                // peak height and the shout both pass during the hop, so they are collected on the
                // way and checked afterwards.
                Assert.True(game.RunUntil(() =>
                {
                    top = MathF.Max(top, balloon.Transform.LocalPosition.Y);
                    shouted |= voice.IsPlaying;
                    return animator.CurrentState().Name == DemoBalloon.Floating;
                }, 2f));
                Assert.InRange(top, 1.1f, 1.25f);
                Assert.True(shouted, "the hop's event calls out at its top");
                break;
            case "Play Button":
                // Zooming starts with the tap and must end by itself within two seconds, without a
                // second press.
                Assert.True(car.IsZooming);
                game.RunSeconds(2);
                Assert.False(car.IsZooming);
                break;
        }
        NoErrors(game);
    }
}
