/*
 * Follows the player's way between scenes: taps a button, waits for the active scene to change and
 * checks what the change left behind. The traces are the static LoadingNew.cameFrom and
 * LoadScene.select_SubScene, the stored settings, the log and the analytics events. The statics
 * carry over from one scene to the next, and that is how the service building knows which stop
 * comes next and a service scene knows where to return. Tests that count on remote values or early
 * events call AnalyticsReady first.
 */
using Vromble.Engine;
using Vromble.Tests.Services;

namespace Vromble.Tests.Shell;

public class RoutingTests : IDisposable
{
    TestGame _game = null!;

    public void Dispose() => _game.Dispose();

    string Scene => _game.Host.Scenes.ActiveName;

    /// <summary>
    /// Returns false on a timeout instead of failing, so the caller has to assert the result.
    /// </summary>
    bool Reaches(string scene, float seconds = 3f) => _game.RunUntil(() => Scene == scene, seconds);

    /// <summary>
    /// Looked up on each use, because every return to a track builds the building again.
    /// </summary>
    GameObject Building => _game.Find("ServiceBuilding");

    string[] Events() => _game.Events("analytics").Select(e => e.Name).ToArray();

    /// <summary>Waits for the analytics service to be ready (its first completion runs on a pool thread).</summary>
    void AnalyticsReady() => Assert.True(_game.WaitFor(() => InitializeFirebase_Zq._Instance?.firebaseInitialized == true && _game.Logged(" test")));

    [Fact]
    public void The_main_menu_resets_the_garage_and_its_play_button_opens_the_garage_screen()
    {
        // Starts from 4 so that the reset to 0 can be seen.
        _game = ShellGame.Start("MainMenu", before: g => g.Host.Settings.SetInt("SelectedGarage", 4));
        _game.Step();
        Assert.Equal(0, _game.Host.Settings.GetInt("SelectedGarage"));
        Assert.Equal("MainMenu", LoadingNew.cameFrom);

        _game.Tap(_game.Find("Play"));
        Assert.True(Reaches("Car_GarageABTest"));
        Assert.Equal("MainMenu", LoadingNew.cameFrom);
        Assert.True(_game.Logged("Play Only : Router"));
    }

    [Fact]
    public void A_refused_change_logs_stays_blocked_and_the_guard_closes_the_game()
    {
        _game = ShellGame.Start("MainMenu");
        _game.Step();
        // Lowered only once the menu is up, so that the press on Play is the change that gets
        // refused.
        AdsInitilizer.MemoryReading = () => 120;
        _game.Tap(_game.Find("Play"));
        _game.Step(3);
        Assert.Equal("MainMenu", Scene);
        Assert.True(_game.Logged("not enough memory"));
        // The blocker stays up after the refusal, so no further tap gets through while the game
        // closes.
        Assert.True(_game.Find("Blocker").ActiveSelf);
        Assert.True(_game.Host.Platform.QuitRequested);
    }

    [Fact]
    public void The_mode_screen_takes_taps_only_once_every_track_has_popped_in()
    {
        LoadScene.select_SubScene = Select_SubScene.End;
        _game = ShellGame.Start("ModeSelection");
        // Set again after the start, so that finding CarWash later proves that picking a track
        // resets the order.
        LoadScene.select_SubScene = Select_SubScene.End;
        _game.RunSeconds(2f);
        // This tap comes at 2.0 seconds, before the 3.6 the tracks need, and must be dropped, not
        // saved for later; the next comes at 3.7.
        _game.Tap(_game.Find("RaceTrack"));
        _game.RunSeconds(1f);
        Assert.Equal("ModeSelection", Scene);

        _game.RunSeconds(0.7f);   // 6 × (0.3 + 0.3) s after the start
        _game.Tap(_game.Find("RaceTrack"));
        Assert.True(Reaches("RaceTrack"));
        Assert.Equal("ModeSelection", LoadingNew.cameFrom);
        Assert.Equal(Select_SubScene.CarWash, LoadScene.select_SubScene);
        // The whole list is compared, so the dropped tap must not have reported a selection
        // either.
        Assert.Equal(new[] { "Tra_RaceTrack_Selected", "Tra_RaceTrack_Started" }, Events());
    }

    [Fact]
    public void Back_from_the_mode_screen_to_the_garage_reports_the_mode_screen_completed()
    {
        _game = ShellGame.Start("ModeSelection");
        AnalyticsReady();
        // Outlasts the pop-in of the tracks, before which the screen ignores taps.
        _game.RunSeconds(4f);
        _game.Tap(_game.Find("Back"));
        Assert.True(Reaches("Car_GarageABTest"));
        Assert.Contains("ModeSelection_Completed", Events());
        Assert.True(_game.Logged("Log event : ModeSelection_Completed"));
    }

    [Fact]
    public void The_service_building_leads_to_wash_fuel_and_tyres_one_visit_at_a_time_until_a_new_track_starts_over()
    {
        _game = ShellGame.Start("MyTownTrack", before: g => g.Host.Settings.SetInt("CarWash", 1));
        AnalyticsReady();
        // Each visit moves the building on by one stop, so the order of these pairs matters; the
        // second name is the button that leaves that scene.
        foreach (var (service, way) in new[] { ("CarWash", "Back"), ("FuelFilling", "Done"), ("PunctureFilling", "Back") })
        {
            _game.Tap(Building);
            Assert.True(Reaches(service));
            Assert.Equal("MyTownTrack", LoadingNew.cameFrom);
            _game.Step();
            _game.Tap(_game.Find(way));
            Assert.True(Reaches("MyTownTrack"));
            _game.Step();
        }

        _game.Tap(Building);
        // The fourth tap has no stop left, and the wait is long enough to show that nothing loads
        // late.
        _game.RunSeconds(2.5f);
        Assert.Equal("MyTownTrack", Scene);
        Assert.Equal(Select_SubScene.End, LoadScene.select_SubScene);
        Assert.True(InRing.isMiniGame);
        Assert.False(Building.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(Building.Transform.Find("TapHint")!.GameObject.ActiveSelf);
        // One event for each of the three visits; the fourth tap adds none.
        Assert.Equal(3, Events().Count(e => e == "MyTownTrack_Completed"));

        _game.Host.Scenes.Load("ModeSelection");
        _game.RunSeconds(4f);
        _game.Tap(_game.Find("SpaceTrack"));
        // Picking a track puts the order back to its start, so the building there leads to CarWash
        // again.
        Assert.True(Reaches("SpaceTrack"));
        _game.Step();
        _game.Tap(Building);
        Assert.True(Reaches("CarWash"));
    }

    [Fact]
    public void The_spray_button_pressed_right_after_the_building_calls_the_service_visit_off()
    {
        _game = ShellGame.Start("MyTownTrack", before: g => g.Host.Settings.SetInt("CarWash", 1));
        _game.Step();
        _game.Tap(Building);
        // Pressed before the service scene has loaded, so two changes compete and the spray button
        // must win.
        _game.Tap(_game.Find("Spray"));
        Assert.True(Reaches("Car_Paint"));
        // The visit that was called off is not used up: CarWash is still the next stop.
        Assert.Equal(Select_SubScene.CarWash, LoadScene.select_SubScene);
        Assert.False(LoadScene.paintClick);
        Assert.True(CarController.ReadyForAd);
        Assert.Equal("MyTownTrack", LoadingNew.cameFrom);
        Assert.Equal(new[] { "MyTownTrack_Spray_Pressed" }, Events());
    }

    [Fact]
    public void With_the_service_stop_switched_off_a_tap_only_disables_the_building_and_no_hint_shows()
    {
        _game = ShellGame.Start("MyTownTrack");
        AnalyticsReady();   // the remote step switches the service stop on: switch it off after it
        _game.Host.Settings.SetInt("CarWash", 0);
        _game.Tap(Building);
        _game.RunSeconds(2f);
        Assert.Equal("MyTownTrack", Scene);
        Assert.False(Building.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(Building.Transform.Find("TapHint")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The portrait's object name is also the driver number that gets stored; voice is an index
    /// into EffectsSource.
    /// </summary>
    [Theory]
    [InlineData("7", 32)]
    [InlineData("0", 41)]
    [InlineData("1", 28)]
    [InlineData("2", 35)]
    public void A_driver_portrait_speaks_is_stored_and_the_paint_shop_follows(string portrait, int voice)
    {
        _game = ShellGame.Start("CharacterSelection");
        _game.Step();
        var me = _game.Find(portrait);
        _game.Tap(me);
        Assert.True(SoundManager.instance!.EffectsSource[voice].IsPlaying);
        Assert.Equal(int.Parse(portrait), _game.Host.Settings.GetInt("SelectedCharacter"));
        Assert.Equal("CharacterSelection", LoadingNew.cameFrom);
        Assert.True(_game.Find("Blocker").ActiveSelf);
        Assert.Equal("Picked", me.GetComponentInChildren<Animator>()!.CurrentState().Name);
        // The event takes its name from the portrait's first child, not from its number.
        Assert.Equal(new[] { $"Char_{me.Transform.GetChild(0).Name}_Selected" }, Events());
        // Brackets the pause for the voice: still here after 1.8 seconds, in the paint shop by
        // 2.3.
        _game.RunSeconds(1.8f);
        Assert.Equal("CharacterSelection", Scene);
        Assert.True(Reaches("Car_Paint", 0.5f));
    }

    [Fact]
    public void A_portrait_not_named_by_a_number_is_logged_and_the_screen_stays_usable()
    {
        _game = ShellGame.Start("CharacterSelection");
        _game.Step();
        // Renamed after the screen is up, so the number must be read from the name at the moment
        // of the tap.
        _game.Find("3").Name = "Bibi's seat";
        _game.Tap(_game.Find("Bibi's seat"));
        Assert.True(_game.Logged("not named by a driver number"));
        Assert.False(_game.Host.Settings.HasKey("SelectedCharacter"));
        Assert.Null(Objects.Find("Blocker"));
        // Longer than the 2.3 seconds a valid pick may take, so a late change of scene would be
        // caught.
        _game.RunSeconds(2.5f);
        Assert.Equal("CharacterSelection", Scene);

        // A good portrait still works afterwards, so the bad one has not locked the screen.
        _game.Tap(_game.Find("4"));
        Assert.Equal(4, _game.Host.Settings.GetInt("SelectedCharacter"));
    }
}
