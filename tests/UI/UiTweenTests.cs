/*
 * Runs position, fade and fill tweens on two canvas images in a test game, checking them part way,
 * at their ends and after a kill.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class UiTweenTests
{
    [Fact]
    public void Anchored_moves_fades_and_fills_reach_their_ends_and_a_zero_second_move_is_immediate()
    {
        Image knob = null!, line = null!;
        using var game = Ui.Game(() =>
        {
            var canvas = Ui.Canvas();
            knob = Ui.Image("knob", canvas, new Vector2(38, 0), new Vector2(60, 60));
            line = Ui.Image("line", canvas, new Vector2(0, -200), new Vector2(400, 20));
            line.Filled = true;
            line.FillAmount = 0;
        });

        // Zero seconds must land at once, since no frame is stepped before the check; X stays 38.
        knob.RectTransform.AnchorMoveY(-120, 0);
        Assert.Equal(new Vector2(38, -120), knob.RectTransform.AnchoredPosition);

        knob.RectTransform.AnchorMoveX(-38, 0.25f);
        knob.FadeTo(0.5f, 0.25f);
        line.FillTo(1, 0.3f);
        game.Step();
        // One frame into the 0.25 second move, X must have left 38 without reaching -38.
        Assert.InRange(knob.RectTransform.AnchoredPosition.X, -37.99f, 37.99f);
        game.RunSeconds(0.4f);
        Assert.Equal(new Vector2(-38, -120), knob.RectTransform.AnchoredPosition);
        Assert.Equal(0.5f, knob.Alpha, 4);
        Assert.Equal(1f, line.FillAmount);

        knob.RectTransform.AnchorMoveTo(new Vector2(500, 500), 1f);
        game.Step(5);
        // The finished tweens no longer count, so the kill finds just the unfinished one-second
        // move.
        Assert.Equal(1, Tweens.Kill(knob.GameObject));
        var stopped = knob.RectTransform.AnchoredPosition;
        game.Step(5);
        Assert.Equal(stopped, knob.RectTransform.AnchoredPosition);
    }
}
