/*
 * Checks the menu components through what they leave behind: stored settings, label texts, and
 * which panels are shown. A test creates the controls, then Start writes the stored values, adds
 * the menu with its fields filled in and steps the game once, so the menu has read the settings
 * before the test presses anything. Carousel and Shop wrap Start for the two menus with the most
 * controls. Settings is the state shared by test and menu, and in it the value 3 stands for an
 * owned item or a switch that is on.
 */
using Vromble.Engine;

namespace Vromble.Tests.Props;

/// <summary>The race menus on small fixtures: a scene holding one menu component and the controls it names.</summary>
public class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own game,
    /// and Dispose ends it.
    /// </summary>
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    static Label Text(string name) => new GameObject(name).AddComponent<Label>();
    /// <summary>
    /// Hidden unless asked otherwise, so a menu that opens the panel makes a visible change.
    /// </summary>
    static GameObject Panel(string name, bool active = false)
    {
        var go = new GameObject(name);
        go.SetActive(active);
        return go;
    }

    T Start<T>(Action<T> setup, Action? before = null) where T : Component, new()
    {
        T menu = null!;
        // Must come first: a menu reads its settings as it starts, and values stored later would
        // be missed.
        before?.Invoke();
        // The lambda hands the component out through the captured variable, so it is set once
        // StartWith has built the scene.
        _game.StartWith(() => menu = new GameObject(typeof(T).Name).AddComponent(setup));
        _game.Step();
        return menu;
    }

    [Theory]
    [InlineData(false, false, 0, 500)]    // a first run: the starting coins once
    [InlineData(true, false, 120, 620)]   // stored from before the update: the bonus once
    [InlineData(true, true, 120, 120)]    // up to date: nothing
    public void The_menu_seeds_the_first_run_and_grants_each_bonus_once(bool firstRunStored, bool updateStored, int coins, int expected)
    {
        var menu = Start<MenuTools>(m => { m.startScore = 500; m.CoinsTXT = Text("Coins"); }, () =>
        {
            // A missing key is what marks a first run or a missing update, so the keys are written
            // only when the case wants them present.
            if (firstRunStored) Settings.SetString("FirstRun", "True");
            if (updateStored) Settings.SetString("Update", "True");
            Settings.SetInt("Coins", coins);
        });
        // With FirstRun stored but not Update, 120 coins become 120 + 500 = 620. With neither, 0
        // becomes 500 and not 1000, so the two grants do not add up.
        Assert.Equal(expected, Settings.GetInt("Coins"));
        Assert.Equal(expected.ToString(), menu.CoinsTXT!.Text);
        Assert.Equal("True", Settings.GetString("Update"));

        // A second start on the same stored settings: if the grant were not remembered, 620 would
        // turn into 1120 here.
        using var again = _game.Restart();
        again.StartWith(() => new GameObject("Menu").AddComponent<MenuTools>(m => m.startScore = 500));
        again.Step();
        Assert.Equal(expected, Settings.GetInt("Coins"));
    }

    [Fact]
    public void A_first_run_stores_the_race_defaults()
    {
        // No settings are written beforehand, so the menu takes this for a first run.
        Start<MenuTools>(m => m.startScore = 500);
        Assert.Equal("True", Settings.GetString("FirstRun"));
        Assert.Equal(2, Settings.GetInt("Resolution"));
        Assert.Equal(0.74f, Settings.GetFloat("EngineVolume"));
        Assert.Equal(1f, Settings.GetFloat("MusicVolume"));
        Assert.All(new[] { "ShowDistance", "CoinAudio", "Car0", "Level0" }, k => Assert.Equal(3, Settings.GetInt(k)));
    }

    [Fact]
    public void The_menu_swaps_the_level_music_for_one_menu_music()
    {
        // The template the menus copy; a copy carries the suffix "(Clone)", which is how the
        // checks below tell it from the template.
        var tune = new GameObject("MenuMusic");
        _game.StartWith(() =>
        {
            new GameObject("LevelMusic(Clone)");
            new GameObject("Menu").AddComponent<MenuTools>(m => m.manuMusic = tune);
            // Two menus share the template: the second has to notice the first one's copy and make
            // none of its own.
            new GameObject("Menu2").AddComponent<MenuTools>(m => m.manuMusic = tune);
        });
        _game.Step(2);
        Assert.False(Objects.Exists("LevelMusic(Clone)"));
        Assert.Single(_game.Host.AllObjects, g => g.Name == "MenuMusic(Clone)");
    }

    /// <summary>
    /// Owned items, coins, the centre item, the bought index, the prices (10, 20, 30, 40) →
    /// coins after, the stored choice (−1 none), whether the index is owned after, shop shown, next menu shown.
    /// </summary>
    public static TheoryData<string, int[], int, int, int, int, int, bool, bool, bool> Purchases => new()
    {
        // an owned centre does not hand out the unowned car bought: it is paid for, or the shop opens
        { "Car", [0, 1], 0, 1, 3, 0, -1, false, true, false },
        { "Car", [0, 1], 100, 1, 3, 60, -1, true, false, false },
        // an owned item is chosen, never charged again
        { "Car", [0, 3], 100, 1, 3, 100, 3, true, false, true },
        { "Car", [0], 20, 0, 1, 0, -1, true, false, false },      // exactly the price leaves 0
        { "Car", [0], 19, 0, 1, 19, -1, false, true, false },     // one short: the shop, nothing stored
        { "Car", [0], 500, 0, 7, 500, -1, false, false, false },  // no such item
        { "Level", [1], 0, 1, 3, 0, -1, false, true, false },
        { "Level", [1, 3], 50, 1, 3, 50, 3, true, false, true },
        { "Level", [], 30, 0, 2, 0, -1, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_buy_pays_for_the_item_it_names_or_chooses_it_when_owned(string kind, int[] owned, int coins, int centre, int index,
        int coinsAfter, int chosen, bool ownedAfter, bool shopShown, bool nextShown)
    {
        // Current is open and the other two panels are closed, so each outcome of a buy shows as a
        // change or as the lack of one.
        var (shop, next, current, lockOf) = (Panel("Shop"), Panel("Next"), Panel("Current", true), new GameObject?[4]);
        var selectionKey = "Selected" + kind;
        void Before()
        {
            foreach (var i in owned) Settings.SetInt(kind + i, 3);
            Settings.SetInt("Coins", coins);
            // −1 means nothing chosen; 0 would look like a choice of the first item.
            Settings.SetInt(selectionKey, -1);
        }
        int[] prices = [10, 20, 30, 40];
        // The two pickers are separate types, so only their Buy method is kept and the checks
        // below serve both.
        Action<int> buy;
        if (kind == "Car")
        {
            var car = Start<CarSelect>(c => { c.priceList = prices; c.locks = Locks(lockOf); c.shop = shop; c.nextMenu = next; c.currentMenu = current; c.id = centre; }, Before);
            buy = car.Buy;
        }
        else
        {
            var level = Start<LevelSelect>(c => { c.priceList = prices; c.locks = Locks(lockOf); c.shop = shop; c.nextMenu = next; c.currentMenu = current; c.id = centre; }, Before);
            buy = level.Buy;
        }
        // The locks of owned items are already gone after the start, before anything is bought.
        Assert.All(owned, i => Assert.False(lockOf[i]!.ActiveSelf));

        // Buys the index given, not the centre item. With 100 coins, centre 1 and index 3, the
        // price of 40 leaves 60 and unlocks item 3, but the choice stays −1 and no panel changes:
        // choosing takes a buy of an item already owned.
        buy(index);
        Assert.Equal(coinsAfter, Settings.GetInt("Coins"));
        Assert.Equal(chosen, Settings.GetInt(selectionKey));
        Assert.Equal(ownedAfter, Settings.GetInt(kind + index) == 3);
        Assert.Equal(shopShown, shop.ActiveSelf);
        Assert.Equal(nextShown, next.ActiveSelf);
        // The current menu closes exactly when the next one opens, so the two are never both shown
        // or both hidden.
        Assert.Equal(!nextShown, current.ActiveSelf);
        // Index 7 has no lock to look at, so that case is left out here.
        if (index < 4) Assert.Equal(!ownedAfter, lockOf[index]!.ActiveSelf);
    }

    /// <summary>
    /// Fills the array it is given and returns the same one, so the test can look at the locks
    /// after the menu has received them. A lock that is showing means the item is not owned.
    /// </summary>
    static GameObject?[] Locks(GameObject?[] into)
    {
        for (var i = 0; i < into.Length; i++) into[i] = Panel("Lock" + i, true);
        return into;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Select_chooses_the_centre_item_only_when_it_is_owned(int centre, bool chosen)
    {
        var next = Panel("Next");
        // Only item 2 is owned, so a picker centred on item 1 must refuse.
        var picker = Start<CarSelect>(c => { c.id = centre; c.nextMenu = next; }, () => Settings.SetInt("Car2", 3));
        picker.Select();
        // Looks for the key itself, so a refusal that stored some default value would fail too.
        Assert.Equal(chosen, Settings.HasKey("SelectedCar"));
        Assert.Equal(chosen, next.ActiveSelf);
    }

    [Fact]
    public void The_level_picker_opens_the_first_level_and_writes_its_prices()
    {
        var texts = new[] { Text("L0"), Text("L1") };
        Start<LevelSelect>(l => { l.priceList = [0, 250]; l.levelTexts = texts; });
        // Nothing was stored before, so the picker itself has marked level 0 as owned; otherwise a
        // new player would have no level to race.
        Assert.Equal(3, Settings.GetInt("Level0"));
        Assert.Equal(["0", "250"], texts.Select(t => t.Text));
    }

    [Fact]
    public void The_item_nearest_the_centre_becomes_the_pickers_current_item()
    {
        CarSelect cars = null!;
        LevelSelect levels = null!;
        _game.StartWith(() =>
        {
            var centre = new GameObject("Centre").Transform;
            cars = new GameObject("Cars").AddComponent<CarSelect>();
            levels = new GameObject("Levels").AddComponent<LevelSelect>();
            for (var i = 0; i < 3; i++)
            {
                var item = new GameObject("Item" + i);
                // The items stand at x = −280, 20 and 320, so the nearest is neither the first nor
                // the last one made.
                item.Transform.Position = new System.Numerics.Vector3(i * 300 - 280, 0, 0);   // item 1 is 20 from the centre
                // A for loop has a single i shared by all its lambdas; the copy gives each item
                // its own number.
                var index = i;
                // Only item 1 knows the level picker, so the items also have to cope with a
                // missing one.
                item.AddComponent<CurrentSelected>(c => { c.id = index; c.centerPoint = centre; c.carSelect = cars; c.levelSelect = index == 1 ? levels : null; });
            }
        });
        _game.Step(2);
        Assert.Equal(1, cars.id);
        Assert.Equal(1, levels.id);
    }

    /// <summary>
    /// Four separate sprites, so Assert.Same can tell which icon an image shows.
    /// </summary>
    static readonly Sprite[] Icons = Enumerable.Range(0, 4).Select(i => Sprite.FromTexture(new Texture(4, 4))).ToArray();

    /// <summary>A carousel of cars over <paramref name="icons"/> icons, with its three images, sound, lock and animator.</summary>
    ItemSelect Carousel(int icons, int storedAt = 0, int coins = 0, params int[] owned) =>
        Start<ItemSelect>(p =>
        {
            p.itemType = ItemType.Car;
            // Takes the first icons only, while the price list keeps four entries, so the two
            // lengths can differ.
            p.itemIcons = Icons[..icons];
            p.itemsPrice = [0, 100, 200, 300];
            p.currentItemImage = new GameObject("Current").AddComponent<Image>();
            p.prevItemImage = new GameObject("Prev").AddComponent<Image>();
            p.nextItemImage = new GameObject("Next").AddComponent<Image>();
            p.audioSource = p.GameObject.AddComponent<AudioSource>();
            // One second of silence is enough for IsPlaying to show that a sound was started.
            p.okClip = AudioClip.Silence("ok", 1f);
            p.errorClip = AudioClip.Silence("error", 1f);
            p.lockIcon = Panel("Lock", true);
            p.shopOffer = Panel("Offer");
            p.nextMen = Panel("NextMenu");
            p.CurentValue = Text("Price");
            p.coinsTXT = Text("Coins");
            var m = new StateMachine();
            // A state apart from the two moves, so that Next or Prev can only be current once a
            // move has been played.
            m.AddState("idle");
            m.AddState("Next", new AnimationClip("Next", 1f));
            m.AddState("Prev", new AnimationClip("Prev", 1f));
            p.currentAnimator = p.GameObject.AddComponent<Animator>(a => a.Machine = m);
        }, () =>
        {
            // Stored before the carousel starts, since it picks its first item and its price from
            // these values.
            Settings.SetInt("CarID", storedAt);
            Settings.SetInt("Coins", coins);
            foreach (var i in owned) Settings.SetInt("Car" + i, 3);
        });

    static readonly Color Clear = new(0, 0, 0, 0);

    [Fact]
    public void A_carousel_stored_at_its_last_icon_keeps_it_with_the_next_image_empty_and_clear()
    {
        var picker = Carousel(4, storedAt: 3);
        Assert.Equal(3, picker.id);
        Assert.Equal(3, Settings.GetInt("CarID"));
        Assert.Same(Icons[3], picker.currentItemImage!.Sprite);
        Assert.Same(Icons[2], picker.prevItemImage!.Sprite);
        // Item 3 is the last, so there is no next icon: the image loses its sprite and also turns
        // transparent, as an image without a sprite could still show as a plain block.
        Assert.Null(picker.nextItemImage!.Sprite);
        Assert.Equal(Clear, picker.nextItemImage.Color);
        Assert.Equal("300", picker.CurentValue!.Text);
        Assert.True(picker.lockIcon!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_carousel_of_one_icon_or_none_shows_no_neighbours(int icons)
    {
        var picker = Carousel(icons);
        // With no neighbour to go to, both moves must leave the index at 0.
        picker.NextCar();
        picker.PrevCar();
        Assert.Equal(0, picker.id);
        Assert.Null(picker.prevItemImage!.Sprite);
        Assert.Null(picker.nextItemImage!.Sprite);
        Assert.Equal(Clear, picker.prevItemImage.Color);
        // An exception during start-up may end up in the log instead of reaching the test, so the
        // log is searched as well.
        Assert.DoesNotContain(_game.Log, l => l.Contains("Exception") || l.Contains("out of range"));
    }

    [Fact]
    public void The_move_animations_alternate_whatever_the_arrow()
    {
        var picker = Carousel(4);
        var states = new List<string>();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            // Read straight after each move, with no step between, so the animation must switch at
            // once.
            picker.NextCar();
            states.Add(picker.currentAnimator!.CurrentState().Name);
        }
        picker.PrevCar();
        states.Add(picker.currentAnimator!.CurrentState().Name);
        // The second NextCar plays Prev: the clip depends on which one played last, not on the
        // arrow. The closing PrevCar gets Prev only because its turn has come.
        Assert.Equal(["Next", "Prev", "Next", "Prev"], states);
        // Three moves on and one back from 0 end at 2.
        Assert.Equal(2, Settings.GetInt("CarID"));
        Assert.Same(Icons[1], picker.prevItemImage!.Sprite);
        Assert.Same(Icons[3], picker.nextItemImage!.Sprite);
        // At item 3 this image was cleared; moving back to 2 must restore its colour along with
        // its sprite.
        Assert.Equal(Color.White, picker.nextItemImage.Color);
    }

    [Theory]
    [InlineData(1, 100, 0, true, false)]    // exactly the price
    [InlineData(1, 99, 99, false, true)]    // one short: the offer
    [InlineData(0, 50, 50, true, false)]    // owned: nothing to pay
    public void A_carousel_buy_pays_for_the_current_item(int at, int coins, int coinsAfter, bool ownedAfter, bool offer)
    {
        // The last argument is the list of owned items, so it means that item 0 is owned, not that
        // none are.
        var picker = Carousel(4, storedAt: at, coins: coins, owned: 0);
        picker.Buy();
        // Item 1 costs 100: 100 coins leave 0, while 99 stay untouched and bring up the offer.
        Assert.Equal(coinsAfter, Settings.GetInt("Coins"));
        Assert.Equal(ownedAfter, Settings.GetInt("Car" + at) == 3);
        Assert.Equal(!ownedAfter, picker.lockIcon!.ActiveSelf);
        Assert.Equal(offer, picker.shopOffer!.ActiveSelf);
        Assert.Equal(coinsAfter.ToString(), picker.coinsTXT!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Choosing_in_the_carousel_needs_an_owned_item(bool owned)
    {
        var picker = Carousel(4, storedAt: 2, owned: owned ? [2] : []);
        _game.RunSeconds(1.1f);   // the set-up moves' sound is over
        picker.SelectCurrent();
        // An unset number reads as 0, so the refused case expects 0.
        Assert.Equal(owned ? 2 : 0, Settings.GetInt("SelectedCar"));
        Assert.Equal(owned, picker.nextMen!.ActiveSelf);
        Assert.Equal(!owned, picker.GameObject.ActiveSelf);
        // Only a refusal is heard: the error clip is still playing on the carousel that stayed
        // open, while an accepted choice has closed it.
        Assert.Equal(!owned, picker.audioSource!.IsPlaying);
    }

    Upgrade Shop(int coins, int engineLevel, params int[] enginePrices) =>
        Start<Upgrade>(u =>
        {
            // Only the engine's prices vary between cases; suspension keeps a single price of 10,
            // so its label can show that an engine upgrade leaves it alone.
            u.enginePrice = enginePrices;
            u.suspensionPrice = [10];
            u.TorqueTXT = Text("Torque");
            u.priceTorqueTXT = Text("TorquePrice");
            u.priceSuspensionTXT = Text("SuspensionPrice");
            u.CoinsTXT = Text("Coins");
            u.Shop = Panel("Shop");
            u.audioSource = u.GameObject.AddComponent<AudioSource>();
            u.Buy = AudioClip.Silence("buy", 1f);
            u.Caution = AudioClip.Silence("caution", 1f);
        }, () =>
        {
            // The shop takes its car number from here, which is why the engine level is stored
            // under "Engine4".
            Settings.SetInt("SelectedCar", 4);
            Settings.SetInt("Coins", coins);
            Settings.SetInt("Engine4", engineLevel);
        });

    [Theory]
    // coins, stored level, prices → coins after, level after, level text, price text, shop, a sound
    [InlineData(300, 2, new[] { 100, 200, 300 }, 0, 3, "Level : 3 / 3", "Completed", false, true)]
    [InlineData(250, 0, new[] { 100, 200, 300 }, 150, 1, "Level : 1 / 3", "200 $", false, true)]
    [InlineData(50, 0, new[] { 100, 200, 300 }, 50, 0, "Level: 0 / 3", "100 $", true, true)]
    [InlineData(900, 3, new[] { 100, 200, 300 }, 900, 3, "Level: 3 / 3", "Completed", false, false)]   // the last level: nothing, no sound
    public void An_engine_upgrade_raises_the_stored_level_by_one_for_its_price(int coins, int level, int[] prices,
        int coinsAfter, int levelAfter, string levelText, string priceText, bool shop, bool sound)
    {
        // The price is the one at the current level's index: at level 2 it is prices[2] = 300, so
        // 300 coins drop to 0 and level 3 of 3 is complete.
        var upgrade = Shop(coins, level, prices);
        Assert.Equal(4, upgrade.id);
        upgrade.EngineUpgrade();
        Assert.Equal(coinsAfter, Settings.GetInt("Coins"));
        Assert.Equal(levelAfter, Settings.GetInt("Engine4"));
        // The exact text matters: the label has a space before the colon after a purchase and none
        // when it still shows the text from the start.
        Assert.Equal(levelText, upgrade.TorqueTXT!.Text);
        // After a purchase the label moves on to the next price, so going from level 0 to 1 shows
        // 200 and not the 100 just paid.
        Assert.Equal(priceText, upgrade.priceTorqueTXT!.Text);
        Assert.Equal(shop, upgrade.Shop!.ActiveSelf);
        // A purchase and a refusal both make a sound; only a shop already at the last level stays
        // silent.
        Assert.Equal(sound, upgrade.audioSource!.IsPlaying);
        Assert.Equal("10 $", upgrade.priceSuspensionTXT!.Text);
    }

    [Fact]
    public void Starting_the_race_keeps_the_coins_and_loads_the_chosen_level()
    {
        // The scene must be registered under the name the menu builds from SelectedLevel = 2, or
        // there would be nothing to load.
        _game.Host.Scenes.Register("Level2", () => new GameObject("Level two"));
        var loading = Panel("Loading");
        var upgrade = Start<Upgrade>(u => u.Loading = loading, () => { Settings.SetInt("Coins", 70); Settings.SetInt("SelectedLevel", 2); });
        upgrade.StartGame();
        Assert.True(loading.ActiveSelf);
        // The coin balance is copied to this key before the race begins.
        Assert.Equal(70, Settings.GetInt("AllScoreTemp"));
        // The load may take some steps, so the test waits for it, up to a limit.
        Assert.True(_game.RunUntil(() => _game.Host.Scenes.ActiveName == "Level2", 2f));
    }

    [Theory]
    [InlineData(0, "500", 3, "Medium")]
    [InlineData(2, "1080P", 5, "High")]
    [InlineData(7, "keep", 1, "keep")]     // other values leave the labels as they were
    public void The_settings_screen_labels_resolution_and_quality(int resolution, string resolutionLabel, int quality, string qualityLabel)
    {
        var menu = Start<SettingsMenu>(m => { m.currentResolution = Text("Res"); m.currentQuality = Text("Quality"); });
        // Overwrites whatever the menu wrote at its start, so a label that still reads "keep" was
        // not touched by the two calls below.
        menu.currentResolution!.Text = menu.currentQuality!.Text = "keep";
        menu.SetResolution(resolution);
        menu.SetQualityLevel(quality);
        Assert.Equal(resolutionLabel, menu.currentResolution.Text);
        Assert.Equal(qualityLabel, menu.currentQuality.Text);
        // The value is stored even when it has no label, as with resolution 7.
        Assert.Equal(resolution, Settings.GetInt("Resolution"));
        Assert.Equal(quality, Settings.GetInt("Quality"));
        Assert.Equal(quality, Platform.QualityLevel);
    }

    [Fact]
    public void The_settings_screen_shows_and_stores_the_switches_and_volumes()
    {
        var menu = Start<SettingsMenu>(m =>
        {
            m.showDistance = new GameObject("Distance").AddComponent<Toggle>();
            m.coinAudio = new GameObject("Coins").AddComponent<Toggle>();
            m.engineVolume = new GameObject("Engine").AddComponent<Slider>();
            m.musicVolume = new GameObject("Music").AddComponent<Slider>();
        }, () => { Settings.SetInt("ShowDistance", 3); Settings.SetFloat("EngineVolume", 0.25f); });
        Assert.True(menu.showDistance!.IsOn);
        // CoinAudio was never stored and reads as 0, which leaves the switch off.
        Assert.False(menu.coinAudio!.IsOn);
        Assert.Equal(0.25f, menu.engineVolume!.Value);

        // Changes the controls without firing their events, so the settings can change only
        // through the menu calls that follow.
        menu.showDistance.SetIsOnWithoutNotify(false);
        menu.coinAudio.SetIsOnWithoutNotify(true);
        menu.SetShowDistance();
        menu.SetCoinAudio();
        menu.musicVolume!.SetValueWithoutNotify(0.6f);
        menu.SetMusicVolume();
        _game.Step();
        // Off is stored as 0 and on as 3, the same pair the switches are read from.
        Assert.Equal(0, Settings.GetInt("ShowDistance"));
        Assert.Equal(3, Settings.GetInt("CoinAudio"));
        Assert.Equal(0.6f, Settings.GetFloat("MusicVolume"));
    }

    [Fact]
    public void Pause_stops_time_until_resumed_and_exit_goes_to_the_menu()
    {
        // Exit loads a scene by this name, so it has to exist beforehand.
        _game.Host.Scenes.Register("MainMenu", () => new GameObject("Menu"));
        var panel = Panel("PausePanel");
        var pause = Start<Pause>(p => { p.PauseMen = panel; p.loadingText = Text("Loading"); });
        pause.Pausing();
        Assert.Equal(0f, Time.Scale);
        Assert.True(panel.ActiveSelf);
        pause.Resume();
        Assert.Equal(1f, Time.Scale);
        Assert.False(panel.ActiveSelf);
        // Pauses again so that Exit starts from stopped time; it must set the scale back to 1
        // itself, or the menu would open frozen.
        pause.Pausing();
        pause.Exit();
        Assert.Equal(1f, Time.Scale);
        Assert.Equal("Please Wait ...", pause.loadingText!.Text);
        // Matched letter by letter, odd capitals included.
        Assert.True(_game.Logged("KillALl"));
        // One step is enough for the scene change to take effect.
        _game.Step();
        Assert.Equal("MainMenu", _game.Host.Scenes.ActiveName);
    }
}
