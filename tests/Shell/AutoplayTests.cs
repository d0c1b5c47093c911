/*
 * Lets the scripted player go through the game in two legs and checks what it leaves behind in
 * scenes, settings and log. Both legs use the same game, so the second continues from the state of
 * the first.
 */
using Vromble.App;

namespace Vromble.Tests.Shell;

public class AutoplayTests
{
    [Fact]
    public void The_scripted_child_plays_the_road_through_a_track_and_its_service_stop_back_to_the_garage()
    {
        using var game = ShellGame.Start("0_Splash");
        Autoplay.SwitchServiceStopOn(game.Host);
        // A result of 0 means success, and stopIn ends this leg at the mode selection, where the
        // painted car can be examined.
        Assert.Equal(0, Autoplay.Run(game.Host, forgetData: false, stopIn: "ModeSelection"));
        // The car comes along painted: two strokes, the second one undone.
        var strokes = Car_Handler.instance!.rawData!.LineP!.Transform.Children.Select(t => t.GameObject.ActiveSelf);
        // The undone stroke is still a child, but switched off.
        Assert.Equal(new[] { true, false }, strokes);

        Assert.Equal(0, Autoplay.Run(game.Host, forgetData: false));
        Assert.Equal("Car_GarageABTest", game.Host.Scenes.ActiveName);
        Assert.Contains(game.Log, l => l.Contains("Dorvin : Finsh_Line"));
        Assert.Equal(1, game.Host.Settings.GetInt("Completed"));
        Assert.Equal(1, game.Host.Settings.GetInt("Privacy"));
        Assert.Equal(1, game.Host.Settings.GetInt("SelectedGarage"));
        Assert.Equal("14", game.Host.Settings.GetString("Car_Resource"));
        Assert.Equal(3, game.Host.Settings.GetInt("SelectedCharacter"));
        // The log covers both legs, so an error in either one fails the test.
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}
