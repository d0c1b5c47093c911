/*
 * Checks three panel components through the objects they switch on and off, without drawing or
 * tapping anything. Each test builds a small scene in StartWith, hands the component its panels in
 * the AddComponent callback, then calls it directly and reads ActiveSelf. Stored settings carry
 * the state that outlives a scene, so the tests also check what is written there.
 */
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class PanelLogicTests
{
    [Fact]
    public void The_privacy_panel_shows_until_accepted_and_never_again()
    {
        using var game = ServiceGame.New();
        var accepted = 0;
        // Kept as a local function so that the second scene is built in the same way as the first;
        // both add to the same accepted counter.
        void Build()
        {
            var panel = new GameObject("PP");
            new GameObject("Privacy").AddComponent<PrivacyPanel_Zq>(p => { p.PPPanel = panel; p.OnAcceptPolicy.AddListener(() => accepted++); });
        }
        game.StartWith(Build);
        Assert.True(game.Find("PP").ActiveSelf);
        Assert.Equal(0, accepted);
        game.Find("Privacy").GetComponent<PrivacyPanel_Zq>()!.AcceptOurPrivacyPolicy();
        Assert.Equal(1, accepted);
        Assert.Equal(1, game.Host.Settings.GetInt("PrivacyPolicy"));

        game.Host.Scenes.Register("Again", Build);
        game.Host.Scenes.Load("Again");
        game.Step();
        // The count rises from 1 to 2 without another call to AcceptOurPrivacyPolicy: with
        // PrivacyPolicy stored as 1, loading the scene raises OnAcceptPolicy by itself and leaves
        // the panel hidden.
        Assert.Equal(2, accepted);
        Assert.False(game.Host.AllObjects.First(o => o.Name == "PP").ActiveSelf);
    }

    [Fact]
    public void The_cross_promotion_starts_hidden_and_shows_on_request()
    {
        using var game = ServiceGame.New();
        game.StartWith(() =>
        {
            var promo = new GameObject("Promo");
            new GameObject("Cross").AddComponent<ShowCrossPromotion_Zq>(c => c.promo = promo);
        });
        var promo = game.Host.AllObjects.First(o => o.Name == "Promo");
        Assert.False(promo.ActiveSelf);
        ShowCrossPromotion_Zq.instance!.ShowCrossPromo();
        Assert.True(promo.ActiveSelf);
        ShowCrossPromotion_Zq.instance.HideCrossPromo();
        Assert.False(promo.ActiveSelf);
    }

    /// <summary>
    /// The overlay needs both conditions. (1, true) shows Loading, while (1, false) and (0, true)
    /// each miss one and show Garage.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void Back_from_a_run_the_garage_opens_the_ad_overlay_only_when_an_interstitial_is_due(int returned, bool due, bool overlay)
    {
        using var game = ServiceGame.New();
        game.Host.Settings.SetInt("returnFromGameplayHome", returned);
        game.StartWith(() =>
        {
            new GameObject("Ads").AddComponent<IntitializeAdmob>(a => a.Delay_Time = 100f);
            var garage = new GameObject("Garage");
            var loading = new GameObject("Loading");
            garage.SetActive(false);
            loading.SetActive(false);
            new GameObject("Choice").AddComponent<IsLoadingAvilable>(c => { c.garage = garage; c.loading = loading; });
        });
        // Set between StartWith and Step: the instance exists only once the scene is built, and
        // the choice made during the step has to see this value.
        IntitializeAdmob.instance!.play_ad = due;
        game.Step();
        Assert.Equal(overlay, game.Host.AllObjects.First(o => o.Name == "Loading").ActiveSelf);
        Assert.Equal(!overlay, game.Host.AllObjects.First(o => o.Name == "Garage").ActiveSelf);
        // The return flag is used up only on the overlay path; with (1, false) it must still be 1
        // afterwards.
        Assert.Equal(overlay ? 0 : returned, game.Host.Settings.GetInt("returnFromGameplayHome"));
    }
}
