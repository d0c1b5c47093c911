using Vromble.Engine;

/// <summary>The car picker of the race menus: cars with prices and locks, bought with coins and chosen for the race.</summary>
public sealed class CarSelect : Component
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

    readonly ItemPicker _picker = new("Car", "SelectedCar");

    protected override void OnStart()
    {
        _picker.Start(locks);
    }

    public void SetCarID(int index) => id = index;

    public void Buy(int index) => _picker.Buy(index, priceList, locks, CoinsTXT, shop, nextMenu, currentMenu);

    public void Select() => _picker.Select(id, nextMenu, currentMenu);
}
