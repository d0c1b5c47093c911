using Vromble.App;

namespace Vromble.Tests.Shell;

public class AutoplayTests
{
    [Fact]
    public void The_scripted_child_plays_from_the_splash_to_a_track_and_its_choices_are_stored()
    {
        using var game = ShellGame.Start("0_Splash");
        Assert.Equal(0, Autoplay.Run(game.Host, forgetData: false));
        Assert.Equal("DiggersTrack", game.Host.Scenes.ActiveName);
        Assert.Equal(1, game.Host.Settings.GetInt("Privacy"));
        Assert.Equal(1, game.Host.Settings.GetInt("SelectedGarage"));
        Assert.Equal("14", game.Host.Settings.GetString("Car_Resource"));
        Assert.Equal(3, game.Host.Settings.GetInt("SelectedCharacter"));
        // The car came along painted: two strokes, the second one undone.
        var strokes = Car_Handler.instance!.rawData!.LineP!.Transform.Children.Select(t => t.GameObject.ActiveSelf);
        Assert.Equal(new[] { true, false }, strokes);
        Assert.DoesNotContain(game.Log, l => l.StartsWith("[error]"));
    }
}
