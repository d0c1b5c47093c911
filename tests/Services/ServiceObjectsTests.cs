/*
 * Runs ServiceObjects.CreateOnce at the start and again through a scene load, and checks that the
 * first set of service objects stays in use.
 */
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.Services;

public class ServiceObjectsTests
{
    [Fact]
    public void The_service_objects_are_made_once_and_live_through_scene_loads()
    {
        using var game = ServiceGame.New();
        // The second scene calls the same method, so a missing guard would show as a second
        // AdManager.
        game.Host.Scenes.Register("Again", ServiceObjects.CreateOnce);
        game.StartWith(ServiceObjects.CreateOnce);
        var ads = IntitializeAdmob.instance;
        game.Host.Scenes.Load("Again");
        game.Step();
        Assert.Same(ads, IntitializeAdmob.instance);
        Assert.Single(game.Host.AllObjects, o => o.Name == "AdManager");
        Assert.NotNull(InitializeFirebase_Zq._Instance);
        Assert.NotNull(AssignAdIds_Zq.instance!.adCaller);
        Assert.NotNull(InAppReview.Instance);
        Assert.Equal("vromble-local-app", game.Sdk<AdNetwork>().ApplicationId);
        // The banner does not have to exist at once, so up to three seconds are run for it.
        Assert.True(game.RunUntil(() => game.Sdk<AdNetwork>().Banners.Count == 1, 3f));
        Assert.Equal(AdPosition.Top, game.Sdk<AdNetwork>().Banners[0].Position);
    }
}
