/*
 * Plays one visit to the race menus by tapping objects found by name, and checks the coins label,
 * the saved settings and which panel is showing. The steps build on each other, so their order
 * matters: the coins go from 500 to 350 to 150.
 */
using Vromble.Engine;
using Vromble.Game;
using Vromble.Tests.Shell;

namespace Vromble.Tests.Props;

public class RaceMenusSceneTests
{
    [Fact]
    public void A_child_buys_and_chooses_a_car_and_a_level_on_the_race_menus_screen()
    {
        using var game = ShellGame.Start(RaceMenusScene.Name);
        game.Step(3);
        Assert.Equal("500", game.Find("Coins").GetComponent<Label>()!.Text);

        game.Tap(game.Find("Cars"));
        game.Tap(game.Find("NextArrow"));
        // The arrow saves the car being viewed at once; SelectedCar is written only by choosing.
        Assert.Equal(1, Settings.GetInt("CarID"));
        game.Tap(game.Find("Choose"));          // not owned yet: nothing chosen
        Assert.False(Settings.HasKey("SelectedCar"));
        game.Tap(game.Find("Buy"));
        // The car costs 150, which leaves too little for level 2.
        Assert.Equal(350, Settings.GetInt("Coins"));
        Assert.Equal("350", game.Find("Coins").GetComponent<Label>()!.Text);
        game.Tap(game.Find("Choose"));
        Assert.Equal(1, Settings.GetInt("SelectedCar"));
        Assert.True(game.Find("Home").ActiveSelf);

        game.Tap(game.Find("Levels"));
        game.Tap(game.Find("Level2"));          // 400 with 350: the shop card
        Assert.True(game.Find("ShortOfCoins").ActiveSelf);
        Assert.Equal(350, Settings.GetInt("Coins"));
        game.Tap(game.Find("ShortOfCoins"));
        // The first tap only buys, for 200. Choosing takes a second one.
        game.Tap(game.Find("Level1"));
        Assert.Equal(150, Settings.GetInt("Coins"));
        game.Tap(game.Find("Level1"));          // owned now: chosen, back home
        Assert.Equal(1, Settings.GetInt("SelectedLevel"));
        Assert.True(game.Find("Home").ActiveSelf);
    }
}
