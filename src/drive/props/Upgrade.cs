/*
 * Upgrade levels live in Settings under the property's key followed by the car id, so "Fuel2" is
 * the fuel level of car 2. LoadUpgrade picks up the selected car's id and fills the labels; it has
 * to run before a purchase, because Raise builds its keys from that id. The public upgrade methods
 * each pass one row of Properties to Raise, which checks the level and the coins, takes the
 * payment, stores the new level and rewrites the labels.
 */
using System.Collections;
using Vromble.Engine;

/// <summary>
/// The upgrade shop of the race menus: four properties of the chosen car (engine, suspension, fuel, speed), each
/// with one price a level; buying raises the stored level by one until the list ends. Also the start button and
/// the control-assistance switch.
/// </summary>
public sealed class Upgrade : Component
{
    /// <summary>
    /// Indexed by the current level, and the length is the top level: with { 100, 250 }, level 0
    /// pays 100, level 1 pays 250 and level 2 is complete.
    /// </summary>
    public int[] enginePrice = [], fuelPrice = [], suspensionPrice = [], speedPrice = [];
    /// <summary>The car whose properties are upgraded, read when the screen starts.</summary>
    public int id;
    public Label? CoinsTXT, TorqueTXT, SuspensionTXT, FuelTXT, SpeedTXT;
    public Label? priceTorqueTXT, priceSuspensionTXT, priceFuelTXT, priceSpeedTXT;
    public GameObject? Shop, Loading;
    public AudioClip? Buy, Caution;
    public AudioSource? audioSource;
    public Toggle? ControllAsist;

    (string Key, int[] Prices, Label? Level, Label? Price)[] Properties =>
    [
        ("Engine", enginePrice, TorqueTXT, priceTorqueTXT),
        ("Suspension", suspensionPrice, SuspensionTXT, priceSuspensionTXT),
        ("Fuel", fuelPrice, FuelTXT, priceFuelTXT),
        ("Speed", speedPrice, SpeedTXT, priceSpeedTXT),
    ];

    protected override void OnStart() => LoadUpgrade();

    public void LoadUpgrade()
    {
        id = Settings.GetInt("SelectedCar");
        foreach (var (key, prices, level, _) in Properties)
            if (level != null) level.Text = "Level: " + Settings.GetInt(key + id) + " / " + prices.Length;
        if (CoinsTXT != null) CoinsTXT.Text = ShopKeys.Coins.ToString();
        foreach (var (key, prices, _, price) in Properties)
            if (price != null) price.Text = PriceText(prices, Settings.GetInt(key + id));
    }

    /// <summary>
    /// The indices follow the row order in Properties; reordering the rows there would make these
    /// methods buy a different upgrade.
    /// </summary>
    public void EngineUpgrade() => Raise(Properties[0]);
    public void SuspensionUpgrade() => Raise(Properties[1]);
    public void FuelUpgrade() => Raise(Properties[2]);
    public void SpeedUpgrade() => Raise(Properties[3]);

    public void StartGame()
    {
        Loading?.SetActive(true);
        Settings.SetInt("AllScoreTemp", ShopKeys.Coins);
        Scenes.LoadInBackground("Level" + Settings.GetInt("SelectedLevel"));
        GameObject.SetActive(false);
    }

    public void SetControll() => StartRoutine(StoreAssistance());

    IEnumerator StoreAssistance()
    {
        // The toggle is read at the end of the frame, so a change made to it later in the same
        // frame still counts.
        yield return Wait.EndOfFrame();
        // A missing toggle is stored as 0, the same as one that is off.
        Settings.SetInt("Assistance", ControllAsist?.IsOn == true ? 3 : 0);
    }

    void Raise((string Key, int[] Prices, Label? Level, Label? Price) p)
    {
        var level = Settings.GetInt(p.Key + id);
        // Keeps the price lookup below in range; a finished or empty price list ends here without
        // charge or sound.
        if (level < 0 || level >= p.Prices.Length) return;
        // A balance equal to the price is enough to buy.
        if (ShopKeys.Coins < p.Prices[level])
        {
            Shop?.SetActive(true);
            audioSource?.PlayOneShot(Caution);
            return;
        }
        audioSource?.PlayOneShot(Buy);
        ShopKeys.Pay(p.Prices[level]);
        Settings.SetInt(p.Key + id, level + 1);
        if (CoinsTXT != null) CoinsTXT.Text = ShopKeys.Coins.ToString();
        if (p.Level != null) p.Level.Text = "Level : " + (level + 1) + " / " + p.Prices.Length;
        if (p.Price != null) p.Price.Text = PriceText(p.Prices, level + 1);
    }

    /// <summary>
    /// A level outside the list, including the one just past its end, has no next price.
    /// </summary>
    static string PriceText(int[] prices, int level) => level >= 0 && level < prices.Length ? prices[level] + " $" : "Completed";
}
