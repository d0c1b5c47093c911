using Vromble.Engine;

/// <summary>
/// What the car and level pickers share: items with prices and locks, stored as owned under their prefix, and the
/// chosen one under the selection key. A buy or a select always works on one item: owned, it is chosen and the
/// next menu opens; not owned, a buy pays for it (or opens the shop when the coins are short).
/// </summary>
sealed class ItemPicker(string prefix, string selectionKey)
{
    public void Start(GameObject?[] locks)
    {
        for (var i = 0; i < locks.Length; i++)
            if (ShopKeys.IsOwned(prefix, i)) locks[i]?.SetActive(false);
    }

    public void Buy(int index, int[] priceList, GameObject?[] locks, Label? coinsText, GameObject? shop, GameObject? nextMenu, GameObject? currentMenu)
    {
        if (index < 0 || index >= priceList.Length)
        {
            Log.Error($"no {prefix} {index} to buy");
            return;
        }
        if (ShopKeys.IsOwned(prefix, index))
        {
            Choose(index, nextMenu, currentMenu);
            return;
        }
        if (!ShopKeys.Pay(priceList[index]))
        {
            shop?.SetActive(true);
            return;
        }
        ShopKeys.Own(prefix, index);
        if (index < locks.Length) locks[index]?.SetActive(false);
        if (coinsText != null) coinsText.Text = ShopKeys.Coins.ToString();
    }

    public void Select(int id, GameObject? nextMenu, GameObject? currentMenu)
    {
        if (ShopKeys.IsOwned(prefix, id)) Choose(id, nextMenu, currentMenu);
    }

    void Choose(int index, GameObject? nextMenu, GameObject? currentMenu)
    {
        Settings.SetInt(selectionKey, index);
        nextMenu?.SetActive(true);
        currentMenu?.SetActive(false);
    }
}
