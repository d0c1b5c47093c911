using Vromble.Engine;

/// <summary>
/// A carousel picker of cars or levels: the current icon between its neighbours, arrows to move, a lock and a
/// price for what is not owned yet, a buy and a choose. The position is stored, so the picker opens where it was
/// left. A neighbour beyond either end of the list shows nothing.
/// </summary>
public sealed class ItemSelect : Component
{
    public ItemType itemType;
    public Sprite?[] itemIcons = [];
    public Image? currentItemImage, prevItemImage, nextItemImage;
    public Animator? currentAnimator;
    public AudioSource? audioSource;
    public AudioClip? okClip, errorClip;
    /// <summary>Shows the current item's price.</summary>
    public Label? CurentValue;
    public Label? coinsTXT;
    public GameObject? shopOffer, lockIcon, nextMen;
    public int id;
    /// <summary>False until the picker has started, so the set-up moves do not animate.</summary>
    public bool canAnim;
    /// <summary>Alternates the two move animations.</summary>
    public bool animaState;
    public int[] itemsPrice = [];

    string Prefix => itemType == ItemType.Car ? "Car" : "Level";
    string PositionKey => itemType == ItemType.Car ? "CarID" : "LevelID";
    int Last => itemIcons.Length - 1;
    bool Owned => ShopKeys.IsOwned(Prefix, id);

    protected override void OnStart()
    {
        if (coinsTXT != null) coinsTXT.Text = ShopKeys.Coins.ToString();
        id = Math.Clamp(Settings.GetInt(PositionKey), 0, Math.Max(0, Last));
        Show(currentItemImage, id);
        if (id != 0)
        {
            PrevCar();
            NextCar();
        }
        else
        {
            NextCar();
            PrevCar();
        }
        canAnim = true;
        ShowLockAndPrice();
    }

    public void NextCar()
    {
        if (id < Last)
        {
            id++;
            Moved();
        }
        Show(currentItemImage, id);
        if (id < Last)
        {
            if (prevItemImage != null) prevItemImage.Color = Color.White;
            Show(nextItemImage, id + 1);
        }
        else Show(nextItemImage, -1);
        Show(prevItemImage, id - 1);
        Store();
    }

    public void PrevCar()
    {
        if (id - 1 >= 0)
        {
            id--;
            Moved();
        }
        Show(currentItemImage, id);
        if (id >= 1)
        {
            if (nextItemImage != null) nextItemImage.Color = Color.White;
            Show(prevItemImage, id - 1);
        }
        else Show(prevItemImage, -1);
        Show(nextItemImage, id + 1);
        Store();
    }

    /// <summary>Plays the other of the two move animations.</summary>
    public void PlayAnim()
    {
        var wasSet = animaState;
        animaState = !animaState;
        currentAnimator?.FadeTo(wasSet ? "Prev" : "Next", 0.003f);
    }

    public void SelectCurrent()
    {
        if (!Owned)
        {
            audioSource?.PlayOneShot(errorClip);
            return;
        }
        GameObject.SetActive(false);
        nextMen?.SetActive(true);
        Settings.SetInt(itemType == ItemType.Car ? "SelectedCar" : "SelectedLevel", id);
    }

    public void Buy()
    {
        if (Owned || Last < 0) return;
        if (!ShopKeys.Pay(Price))
        {
            shopOffer?.SetActive(true);
            return;
        }
        ShopKeys.Own(Prefix, id);
        lockIcon?.SetActive(false);
        if (coinsTXT != null) coinsTXT.Text = ShopKeys.Coins.ToString();
    }

    int Price => ShopKeys.At(itemsPrice, id, 0, "the picker's price list");

    void Moved()
    {
        if (canAnim) PlayAnim();
        audioSource?.PlayOneShot(okClip);
    }

    void Store()
    {
        Settings.SetInt(PositionKey, id);
        ShowLockAndPrice();
    }

    void ShowLockAndPrice()
    {
        lockIcon?.SetActive(!Owned);
        if (CurentValue != null) CurentValue.Text = ShopKeys.At(itemsPrice, id, 0, "the picker's price list").ToString();
    }

    /// <summary>Shows icon <paramref name="index"/>; an index off the list leaves the image empty and clear.</summary>
    void Show(Image? image, int index)
    {
        if (image == null) return;
        if (index >= 0 && index <= Last)
        {
            image.Sprite = itemIcons[index];
            return;
        }
        image.Sprite = null;
        image.Color = new Color(0, 0, 0, 0);
    }
}
