/*
 * Follows decorations between the trays and the car through Drag_particle_obj and Step4Handler.
 * The field initialiser opens the shop and the constructor turns it to the decorations; each test
 * then drags with Place or the shop's Drag and waits for the outcome. That outcome shows in the
 * decoration's parent, in its saved ParticleObj setting (1 on the car, 0 off it) and in the tray's
 * TempList, where a returned decoration goes to the end. Game and Tray look things up on each use,
 * so they still fit after a shop or scene is replaced.
 */
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Paint2;

/// <summary>The decoration page of the real shop on car 57.</summary>
public sealed class DecorationTests : IDisposable
{
    Shop _shop = new();

    public DecorationTests() => _shop.Page(3);

    public void Dispose() => _shop.Dispose();

    TestGame Game => _shop.Game;

    Step4Handler Tray(int i) => Halvern.Pigmora.Logic.GameManager.PaintMInstance!.handlers[i];

    /// <summary>
    /// The decoration on offer is the tray's first active child; First throws when the tray shows
    /// nothing.
    /// </summary>
    GameObject InTray(int i) => Tray(i).Transform.Children.First(c => c.GameObject.ActiveSelf).GameObject;

    int Key(GameObject decoration) => Game.Host.Settings.GetInt("ParticleObj" + decoration.Name);

    GameObject Place(int tray)
    {
        var decoration = InTray(tray);
        // The drop point moves right with the tray number, from 0.3 of the body's width for tray 0
        // to 0.7 for tray 4.
        _shop.Drag(_shop.At(decoration), _shop.BodyPoint(0.3f + 0.1f * tray, 0.6f));
        return decoration;
    }

    [Fact]
    public void A_decoration_dropped_on_the_car_stays_on_it_remembered_and_its_tray_offers_the_next()
    {
        var tray = Tray(1);
        // Read before the drop, while the second name in the list is still the next in line.
        var next = tray.TempList[1].Name;
        var decoration = Place(1);
        Assert.Same(_shop.Car.DecorationP!.Transform, decoration.Transform.Parent);
        Assert.Equal(1, Key(decoration));
        Assert.Equal(BodyKind.Kinematic, decoration.GetComponent<Body>()!.Kind);
        Game.RunSeconds(0.7f);
        Assert.Equal(next, InTray(1).Name);
        Assert.Equal(Step4Handler.RestY(InTray(1)), InTray(1).Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_decoration_dropped_off_the_car_is_caught_forgotten_and_goes_to_the_end_of_its_tray()
    {
        var tray = Tray(2);
        var decoration = InTray(2);
        _shop.Drag(_shop.At(decoration), Shop.Wall);
        Assert.Equal("Ended", decoration.Tag);
        Assert.True(Game.RunUntil(() => decoration.IsDestroyed, 3f));
        Assert.Equal(0, Key(decoration));
        Assert.Equal(decoration.Name, tray.TempList[^1].Name);
        Assert.True(Game.Logged("in destroy c!=0"), string.Join("\n", Game.Log.TakeLast(10)));
    }

    [Fact]
    public void A_placed_decoration_dragged_off_again_is_caught_and_its_springy_part_goes_with_it()
    {
        var springy = Enumerable.Range(0, DecorationPage.Trays).First(i => InTray(i).Tag == "Springy");
        var decoration = Place(springy);
        var part = decoration.GetComponent<Springy>()!.springObj!;
        Assert.Same(Car_Handler.instance!.Transform, part.Parent);

        _shop.Drag(_shop.At(decoration), Shop.Wall);
        // The part hung on the car while its decoration was placed; back under the decoration, it
        // is destroyed along with it.
        Assert.Same(decoration.Transform, part.Parent);
        Assert.True(Game.RunUntil(() => decoration.IsDestroyed, 3f));
        Game.Step();
        Assert.True(part.GameObject.IsDestroyed);
        Assert.Equal(0, Key(decoration));
    }

    [Fact]
    public void A_decoration_let_go_over_a_driver_part_sits_on_the_carried_car_and_is_remembered()
    {
        var decoration = InTray(6);
        var drag = decoration.GetComponent<Drag_particle_obj>()!;
        // The contact state is set by hand and the release called directly, so no real drag takes
        // part. The collided object is a loose arm, yet the decoration must still go under the
        // car's DecorationP.
        drag.inside = true;
        drag.collided = new GameObject("Arm") { Tag = "CharacterPart" };
        drag.OnPointerUp(new PointerEvent());
        Assert.Same(_shop.Car.DecorationP!.Transform, decoration.Transform.Parent);
        Assert.Equal(1, Key(decoration));
    }

    [Fact]
    public void A_tray_whose_decorations_all_sit_on_the_car_stays_empty_until_one_is_caught()
    {
        var names = Tray(0).Obj.Select(t => t.Name).ToList();
        _shop.Dispose();
        _shop = new Shop();
        // Marks each decoration of tray 0 as placed, then loads the scene again so that the trays
        // are filled from those settings.
        foreach (var n in names) Game.Host.Settings.SetInt("ParticleObj" + n, 1);
        Game.Host.Scenes.Load(CarPaintScene.Name);
        Assert.True(Game.RunUntil(() => Halvern.Pigmora.Logic.GameManager.PaintMInstance?.handlers.Count == DecorationPage.Trays, 3f));
        Game.Step(2);
        Assert.Empty(Tray(0).TempList);
        Assert.Equal(0, Tray(0).Transform.ChildCount);
    }

    [Fact]
    public void After_a_trip_to_the_tracks_a_placed_decoration_can_be_taken_off_and_goes_back_to_its_tray()
    {
        var decoration = Place(4);
        Car_Paint.Next_Scene(ModeSelectionScene.Name);
        Assert.True(Game.RunUntil(() => Game.Host.Scenes.ActiveName == ModeSelectionScene.Name, 3f));
        Game.Host.Scenes.Load(CarPaintScene.Name);
        Assert.True(Game.RunUntil(() => Game.Host.Scenes.ActiveName == CarPaintScene.Name, 3f));
        Game.RunSeconds(1f);
        var back = decoration.GetComponent<Drag_particle_obj>()!;
        // The decoration outlives the scene change on the car while the trays are built anew, so
        // its handler must now be the new tray 4, or a later catch would not reach the list on
        // show.
        Assert.Same(Halvern.Pigmora.Logic.GameManager.PaintMInstance!.handlers[4], back.handler);
        var count = back.handler!.TempList.Count;

        _shop.Page(3);
        _shop.Drag(_shop.At(decoration), Shop.Wall);
        Assert.True(Game.RunUntil(() => decoration.IsDestroyed, 3f));
        Assert.Equal(count + 1, back.handler.TempList.Count);
        Assert.Equal(decoration.Name, back.handler.TempList[^1].Name);
    }
}
