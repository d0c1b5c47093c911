using Vromble.Engine;

/// <summary>The level picker of the race menus: levels with prices and locks (the first always open), bought with coins and chosen to race.</summary>
public sealed class LevelSelect : Component
{
    /// <summary>The item in the centre of the list.</summary>
    public int id;
    public Label? CoinsTXT;
    public int[] priceList = [];
    public Label?[] levelTexts = [];
    /// <summary>One lock an item, hidden once it is owned.</summary>
    public GameObject?[] locks = [];
    /// <summary>Shown when the coins are short.</summary>
    public GameObject? shop;
    public GameObject? nextMenu, currentMenu;

    readonly ItemPicker _picker = new("Level", "SelectedLevel");

    protected override void OnStart()
    {
        ShopKeys.Own("Level", 0);
        _picker.Start(locks);
        for (var i = 0; i < levelTexts.Length && i < priceList.Length; i++)
            if (levelTexts[i] is { } text) text.Text = priceList[i].ToString();
    }

    public void SetLevelID(int index) => id = index;

    public void Buy(int index) => _picker.Buy(index, priceList, locks, CoinsTXT, shop, nextMenu, currentMenu);

    public void Select() => _picker.Select(id, nextMenu, currentMenu);
}
