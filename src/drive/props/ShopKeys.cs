using Vromble.Engine;

/// <summary>The race menus' stored coins and ownership: an item is owned (or unlocked) when its key holds 3.</summary>
static class ShopKeys
{
    public const int Owned = 3;

    public static int Coins => Settings.GetInt("Coins");

    public static bool IsOwned(string prefix, int index) => Settings.GetInt(prefix + index) == Owned;

    public static void Own(string prefix, int index) => Settings.SetInt(prefix + index, Owned);

    /// <summary>Takes a price from the stored coins when there are enough; false (and nothing stored) when not.</summary>
    public static bool Pay(int price)
    {
        var coins = Coins;
        if (coins < price) return false;
        Settings.SetInt("Coins", coins - price);
        return true;
    }

    /// <summary>Entry <paramref name="index"/> of a list, or the fallback (with one log line) when the list has no such entry.</summary>
    public static T At<T>(T[] list, int index, T fallback, string what)
    {
        if (index >= 0 && index < list.Length) return list[index];
        Log.Error($"{what} has no entry {index}");
        return fallback;
    }
}
