/*
 * Plays the two garage screens, the tabbed Car_GarageABTest and the Car_Garage carousel with its
 * strip, by tapping their objects and reading what was stored. A tap on a car or on Go stores the
 * choice and loads CharacterSelection after a short delay, so the tests run until that scene is
 * active. Choices live in the settings, while CarSelection and LoadingNew also keep static state
 * that outlasts a scene. Each test sets _game itself, and Dispose closes it afterwards.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Services;

namespace Vromble.Tests.Shell;

public class GarageTests : IDisposable
{
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    string Scene => _game.Host.Scenes.ActiveName;
    int Stored(string key) => _game.Host.Settings.GetInt(key);
    string Text(string key) => _game.Host.Settings.GetString(key);

    GameObject Tab(int k) => _game.Find("Tabs").Transform.Find(k.ToString())!.GameObject;
    /// <summary>
    /// A thumbnail is named by its car number, which runs on across garages: in these tests
    /// EveryDay starts at 1, OffRoad at 21 and Space at 31.
    /// </summary>
    GameObject Thumbnail(string garage, int car) => _game.Find(garage).Transform.Find("Cars/" + car)!.GameObject;
    /// <summary>
    /// The second child of a thumbnail is its selection mark.
    /// </summary>
    static bool Marked(GameObject thumbnail) => thumbnail.Transform.GetChild(1).GameObject.ActiveSelf;

    [Fact]
    public void Entering_the_garage_screen_opens_the_stored_garage_selects_its_first_car_and_clears_the_decorations()
    {
        _game = ShellGame.Start("Car_GarageABTest", before: g =>
        {
            // Fills the keys 0 to 56, one more than the screen clears. The checks below expect 0
            // to 55 to be 0 and key 56 to keep its 1.
            for (var n = 0; n <= 56; n++) g.Host.Settings.SetInt("ParticleObj" + n, 1);
        });
        _game.Step(2);
        Assert.True(_game.Find("EveryDay").ActiveSelf);
        Assert.True(Marked(Thumbnail("EveryDay", 1)));
        Assert.Equal("EveryDay", Text("SelectedGarageName"));
        Assert.Equal("EveryDay_Car1_Selected", Text("SelectedCarFromGarage"));
        Assert.All(Enumerable.Range(0, 56), n => Assert.Equal(0, Stored("ParticleObj" + n)));
        Assert.Equal(1, Stored("ParticleObj56"));
    }

    [Fact]
    public void A_tab_a_thumbnail_and_go_store_the_car_and_open_the_driver_choice()
    {
        _game = ShellGame.Start("Car_GarageABTest");
        _game.Step(2);
        _game.Tap(Tab(3));
        // Tabs count from 1 and the stored garage from 0, so tab 3 stores 2.
        Assert.Equal(2, Stored("SelectedGarage"));
        Assert.Equal("OffRoad", Text("SelectedGarageName"));
        Assert.Null(Objects.Find("EveryDay"));

        var car = Thumbnail("OffRoad", 23);
        _game.Tap(car);
        Assert.True(Marked(car));
        Assert.False(Marked(Thumbnail("OffRoad", 21)));
        // The name counts within the garage: car 23 is the third one from 21.
        Assert.Equal("OffRoad_Car3_Selected", Text("SelectedCarFromGarage"));
        Assert.Equal("23", _game.Find("BigCar").GetComponent<Image>()!.Sprite!.Name);

        _game.Tap(_game.Find("Go"));
        Assert.True(_game.Find("EndLoading").ActiveSelf);
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));
        Assert.Equal("23", Text("Selected_Car"));
        // SelectedCar counts from 0, so car 23 is stored as 22, while the two text keys keep "23".
        Assert.Equal(22, Stored("SelectedCar"));
        Assert.Equal("23", Text("Car_Resource"));
        Assert.Equal(2, Stored("SelectedGarage"));
        // The stored origin is Car_Garage although the active scene was Car_GarageABTest.
        Assert.Equal("Car_Garage", LoadingNew.cameFrom);
        Assert.True(CarSelection.OnStartOnly);
        Assert.Contains(_game.Events("analytics"), e => e.Name == "OffRoad_Car3_Selected");
    }

    [Fact]
    public void Coming_back_re_selects_the_car_chosen_last_time_and_a_car_from_another_garage_leaves_the_panels_own()
    {
        _game = ShellGame.Start("Car_GarageABTest");
        _game.Step(2);
        _game.Tap(Tab(4));
        _game.Tap(Thumbnail("Space", 37));
        _game.Tap(_game.Find("Go"));
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));

        _game.Host.Scenes.Load("Car_GarageABTest");
        _game.Step(3);
        // The fresh scene marks car 37 instead of the panel's first car, 31.
        Assert.True(Marked(Thumbnail("Space", 37)));
        Assert.False(Marked(Thumbnail("Space", 31)));
        Assert.Equal("37", CarSelection.myCarSelect!.GetComponent<Image>()!.Sprite!.Name);

        // The main menu sets the stored garage back to the first: the remembered car is not in its panel.
        _game.Tap(_game.Find("Go"));
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));
        // The remembered car is 37, which the first garage does not have, so the panel falls back
        // to its own car 1, and Go then stores that one.
        _game.Host.Settings.SetInt("SelectedGarage", 0);
        _game.Host.Scenes.Load("Car_GarageABTest");
        _game.Step(3);
        Assert.True(Marked(Thumbnail("EveryDay", 1)));
        Assert.Equal("1", _game.Find("BigCar").GetComponent<Image>()!.Sprite!.Name);
        _game.Tap(_game.Find("Go"));
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));
        Assert.Equal("1", Text("Car_Resource"));
    }

    [Fact]
    public void The_carousel_pages_through_shutter_slide_and_shutter_and_stops_at_both_ends()
    {
        _game = ShellGame.Start("Car_Garage");
        _game.Step(2);
        var carousel = Objects.FindFirst<GarageSelection>()!;
        _game.Tap(_game.Find("Previous"));
        _game.RunSeconds(3f);
        Assert.Equal(0, carousel.index);
        // Slot 60 sounds when a page change begins, so silence shows that Previous on the first
        // page started nothing.
        Assert.False(SoundManager.instance!.EffectsSource[60].IsPlaying);

        _game.Tap(_game.Find("Next"));
        Assert.True(SoundManager.instance!.EffectsSource[60].IsPlaying);
        // The button is locked during the change, which keeps a second tap from starting another
        // one.
        Assert.False(carousel.next!.Interactable);
        // 2.6 s cover the shutter, the slide and the second shutter, after which the new page
        // rests at zero and its button works again.
        _game.RunSeconds(2.6f);
        Assert.Equal(1, carousel.index);
        Assert.True(_game.Find("Page1").ActiveSelf);
        Assert.Null(Objects.Find("Page0"));
        Assert.Equal(Vector2.Zero, carousel.Obj[1].AnchoredPosition);
        Assert.True(carousel.next.Interactable);
        Assert.Equal(500f, carousel.Shutters[1].LocalPosition.Y, 2);
        Assert.True(carousel.Scroller[1].GetComponent<Animator>()!.Enabled);

        // From page 1 the first four taps reach page 5, the last one, and the fifth leaves the
        // index there.
        for (var i = 0; i < 5; i++) { _game.Tap(_game.Find("Next")); _game.RunSeconds(2.7f); }
        Assert.Equal(5, carousel.index);
    }

    [Fact]
    public void A_car_picked_in_the_carousel_jumps_and_stores_its_garage_and_number()
    {
        _game = ShellGame.Start("Car_Garage", before: g => g.Host.Settings.SetInt("SelectedGarage", 3));
        // LogEvent drops what comes before the ready mark, so the test waits for it; otherwise the
        // event list below could come out short.
        Assert.True(_game.WaitFor(() => InitializeFirebase_Zq._Instance?.firebaseInitialized == true));
        _game.RunSeconds(1.2f);   // the cars have rolled in
        var slot = _game.Find("Page3").Transform.Find("Door/Scroller/Viewport/Content/32")!;
        _game.Tap(slot.GetChild(0).GameObject);
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));
        Assert.Equal(3, Stored("SelectedGarage"));
        Assert.Equal("32", Text("Selected_Car"));
        Assert.Equal(31, Stored("SelectedCar"));
        Assert.Equal("32", Text("Car_Resource"));
        Assert.Equal("Car_Garage", LoadingNew.cameFrom);
        var name = slot.GetChild(0).Name;
        // The order is checked too: the car first, then the finished screen, then the loading.
        // Names starting with Tra_ are left out of the comparison.
        Assert.Equal(new[] { name + "_SelectedCar", "Car_Garage_Completed", "CharacterSelection_IsLoading" },
            _game.Events("analytics").Select(e => e.Name).Where(n => !n.StartsWith("Tra_")).ToArray());
    }

    [Fact]
    public void The_hint_hand_points_on_the_page_showing_and_only_one_hint_loop_runs()
    {
        CarSelection.objectClicked = true;   // left over from the garage screen
        _game = ShellGame.Start("Car_Garage", before: g => g.Host.Settings.SetInt("SelectedGarage", 3));
        // Set once more after the start, so the hint is tested with the flag on whatever the start
        // did to it.
        CarSelection.objectClicked = true;
        var carousel = Objects.FindFirst<GarageSelection>()!;
        _game.RunSeconds(2.2f);
        Assert.True(carousel.hands[3].ActiveSelf);

        _game.Tap(_game.Find("Next"));
        _game.RunSeconds(2.7f);
        Assert.Equal(4, carousel.index);
        _game.RunSeconds(5f);
        Assert.Equal(4, carousel.index);
        // The hand is not shown the whole time, so if it is hidden at this moment it gets five
        // more seconds to appear.
        Assert.True(carousel.hands[4].ActiveSelf || _game.RunUntil(() => carousel.hands[4].ActiveSelf, 5f));

        // Stopping twice and starting once must leave the count unchanged: one loop ended, the
        // repeated stop did nothing, and one new loop began.
        var loops = _game.Host.RunningRoutines;
        carousel.stop();
        carousel.stop();
        carousel.handIndi();
        _game.Step();
        Assert.Equal(loops, _game.Host.RunningRoutines);
    }

    [Fact]
    public void The_strip_pages_within_its_six_garages()
    {
        _game = ShellGame.Start("Car_Garage");
        _game.Step(2);
        var strip = Objects.FindFirst<CarGarage>()!;
        Assert.Null(Objects.Find("StripLeft"));
        // The strip is already at its first garage, so this call leads just to a log line. The
        // texts look reversed against the method names, and the test takes them as they are.
        strip.Previous_Btn();
        Assert.True(_game.Logged("Move Forward"));

        // One garage is 2155 units wide. -8620 is four steps, the fifth garage, and one tap to the
        // right leads to -10775, the sixth and last, where the right arrow goes away.
        strip.Garage!.Transform.LocalPosition = new Vector3(-8620, 0, 0);
        _game.Tap(_game.Find("StripRight"));
        Assert.Null(Objects.Find("StripRight"));
        _game.RunSeconds(2.1f);
        Assert.Equal(-10775f, strip.Garage.Transform.LocalPosition.X, 1);
        Assert.True(_game.Find("StripLeft").ActiveSelf);
        strip.Next_Btn();
        Assert.True(_game.Logged("Move BackWard"));
    }

    [Fact]
    public void Two_quick_taps_on_strip_cars_load_the_next_scene_once()
    {
        _game = ShellGame.Start("Car_Garage");
        _game.Step(2);
        _game.Tap(_game.Find("Strip1"));
        _game.Tap(_game.Find("Strip2"));
        Assert.True(_game.RunUntil(() => Scene == "CharacterSelection", 2f));
        // The scene object is kept, not its name, because a second load of CharacterSelection
        // would have the same name but be another object.
        var scene = _game.Host.Scenes.Active;
        _game.RunSeconds(1f);
        Assert.Same(scene, _game.Host.Scenes.Active);
    }

    [Fact]
    public void A_car_whose_sprite_is_not_a_number_is_logged_and_the_screen_stays_usable()
    {
        _game = ShellGame.Start("Car_Garage");
        _game.RunSeconds(1.2f);
        var car = _game.Find("Page0").Transform.Find("Door/Scroller/Viewport/Content/2")!.GetChild(0).GameObject;
        var image = car.GetComponent<Image>()!;
        // The car number is read from the sprite's name, so a copy with the same picture named
        // "van" has none.
        image.Sprite = new Sprite(image.Sprite!.Texture, image.Sprite.Rect, image.Sprite.Pivot) { Name = "van" };
        _game.Tap(car);
        Assert.True(_game.Logged("not a car number"));
        // Neither the blocker nor the loading picture may stay up, since either would leave the
        // player stuck on this screen.
        Assert.Null(Objects.Find("Blocker"));
        Assert.Null(Objects.Find("EndLoading"));
        Assert.False(_game.Host.Settings.HasKey("Selected_Car"));
        // A scene load follows a tap with a delay, so a second is run before checking that none
        // came.
        _game.RunSeconds(1f);
        Assert.Equal("Car_Garage", Scene);
    }
}
