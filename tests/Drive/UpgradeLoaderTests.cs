/*
 * Checks how a stored upgrade level becomes engine power and fuel tick length. Settings are
 * written before the scene is built, the loader gets small tables of three entries, and after two
 * frames the results are read from the car and the GameManager.
 */
using Vromble.Engine;
using Xunit;

namespace Vromble.Tests.Drive;

public sealed class UpgradeLoaderTests
{
    [Theory]
    [InlineData(0, 1000f, 0.2f)]
    [InlineData(2, 3000f, 0.4f)]
    [InlineData(7, 3000f, 0.4f)]
    [InlineData(-3, 1000f, 0.2f)]
    public void A_stored_level_picks_its_table_entry_and_one_outside_the_table_the_nearest(int level, float power, float fuelTime)
    {
        using var game = new TestGame();
        // The keys end in the car's number, so they must match the carID of 4 given below.
        game.Host.Settings.SetInt("Engine4", level);
        game.Host.Settings.SetInt("Fuel4", level);
        CarController car = null!;
        GameManager manager = null!;
        game.StartWith(() =>
        {
            manager = new GameObject("GameManager").AddComponent<GameManager>();
            car = new GameObject("Car").AddComponent<CarController>();
            new GameObject("Upgrades").AddComponent<UpgradeLoader>(u =>
            {
                u.carID = 4;
                u.carController = car;
                u.engineUpgrade = [1000f, 2000f, 3000f];
                u.fuelUpgrade = [0.2f, 0.3f, 0.4f];
            });
        });
        game.Step(2);
        Assert.Equal(power, car.powerTemp);
        Assert.Equal(fuelTime, manager.FuelTime);
        // Level 7 takes entry 2 and level -3 takes entry 0, and both log it. Levels 0 to 2 must
        // not.
        Assert.Equal(level is < 0 or > 2, game.Logged("is outside its table"));
    }
}
