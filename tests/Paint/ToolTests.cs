/*
 * Checks two gradual changes: the tilt of a chosen tool and the colour fade of a shape part.
 * Objects are built without the paint page, and progress is measured by stepping frames at 60 a
 * second. Values are read part of the way as well as at the end, so a jump straight to the target
 * would fail.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;

namespace Vromble.Tests.Paint;

using GameManager = Halvern.Pigmora.Logic.GameManager;

public class ToolTests
{
    static float Tilt(Tool t) => t.Transform.LocalEulerAngles.Z;

    [Fact]
    public void A_chosen_tool_tilts_over_a_third_of_a_second_or_at_once_when_already_turned_and_unchoosing_straightens_all()
    {
        Tool pencil = null!, brush = null!;
        using var game = PaintFixture.Start(() =>
        {
            pencil = new GameObject("Pencil").AddComponent<Tool>();
            brush = new GameObject("Brush").AddComponent<Tool>();
            new GameObject("Manager").AddComponent<GameManager>();
        });
        game.Step();
        pencil.EnableSelection();
        // Nine frames are 0.15 seconds, so the tilt must be on its way. Twelve more make 0.35
        // seconds, just past a third, and it must rest at 20 degrees.
        game.Step(9);
        Assert.InRange(Tilt(pencil), 5f, 19.5f);
        game.Step(12);
        Assert.Equal(20f, Tilt(pencil), 2);

        // A tool that is already turned, here by 5 degrees, skips the slow tilt and stands at 20
        // within two frames.
        brush.Transform.LocalEulerAngles = new Vector3(0, 0, 5);
        brush.EnableSelection();
        game.Step(2);
        Assert.Equal(20f, Tilt(brush), 2);

        // The call is made on the pencil, yet the brush has to straighten too.
        pencil.DisableSelection();
        game.Step();
        Assert.Equal(0f, Tilt(pencil), 2);
        Assert.Equal(0f, Tilt(brush), 2);
    }

    [Fact]
    public void A_shape_part_fades_to_its_target_and_a_part_at_its_target_stays_untouched()
    {
        ShapePart part = null!;
        SpriteRenderer sprite = null!;
        using var game = PaintFixture.Start(() =>
        {
            var go = new GameObject("Door");
            // The sprite starts black while the part heads for white, so the fade begins without
            // any call.
            sprite = go.AddComponent<SpriteRenderer>(r => { r.Color = Color.Black; r.SortingOrder = 4; });
            part = go.AddComponent<ShapePart>();
        });
        game.Step();
        Assert.Equal(4, part.initialSortingOrder);
        var before = sprite.Color.R;
        game.Step();
        // About 11 % of the remaining way a frame at 60 frames a second.
        Assert.Equal(7f / 60f, (sprite.Color.R - before) / (1 - before), 3);
        game.RunSeconds(3);
        Assert.Equal(1f, sprite.Color.R, 3);

        part.SetColor(Color.Red);
        game.RunSeconds(3);
        part.ApplyInitialColor();
        game.RunSeconds(3);
        // Red and white have the same red value, so green is the channel that shows the return.
        // The initial colour is white, not the black the sprite started with.
        Assert.Equal(Color.White.G, sprite.Color.G, 3);
        sprite.SortingOrder = 9;
        part.ApplyInitialSortingOrder();
        Assert.Equal(4, sprite.SortingOrder);
    }
}
