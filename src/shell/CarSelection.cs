using Vromble.Engine;

/// <summary>
/// The thumbnail garage screen, one component per garage tab and per car thumbnail. A tab (named "1" to "6")
/// opens its garage's panel and stores the garage; a thumbnail (named by its car's number, its picture as child 0
/// and its selection mark as child 1) marks itself, shows its car large and names the choice for analytics.
/// Coming back to the screen selects the car chosen last time.
/// </summary>
public sealed class CarSelection : Component
{
    /// <summary>The next thumbnail panel to open re-selects the remembered car.</summary>
    public static bool OnStartOnly = true;
    /// <summary>A thumbnail has been pressed in this scene (the hint hand stops).</summary>
    public static bool objectClicked;

    static GameObject? _myCarSelect;
    /// <summary>The chosen thumbnail's picture; one left from an earlier scene reads as none.</summary>
    public static GameObject? myCarSelect { get => _myCarSelect.OrNull(); set => _myCarSelect = value; }
    /// <summary>The chosen car's sprite, remembered across scenes.</summary>
    public static Sprite? myCarSprite;

    /// <summary>This is the thumbnail a garage panel selects when it opens.</summary>
    public bool miniPanel;
    /// <summary>The big car picture.</summary>
    public GameObject? myCar;
    /// <summary>The scroll hint hand, hidden once a car is pressed.</summary>
    public GameObject? myScroolHand;
    /// <summary>This is a garage tab.</summary>
    public bool mainPanel;
    /// <summary>The garage panels, in tab order.</summary>
    public GameObject[] AllGarage = [];
    public GameObject[] myPanelAnimation = [];
    /// <summary>The background, which also carries the carousel component.</summary>
    public GameObject? bg;
    public GameObject? grageBg;
    public Sprite? bgSprite, grageSprite;
    public Sprite? mySelectionSprite, OtherSelectionSprite;

    GarageSelection? Carousel => bg.OrNull()?.GetComponent<GarageSelection>();

    protected override void OnStart()
    {
        objectClicked = false;
        if (mainPanel && int.TryParse(Name, out var tab) && tab == Settings.GetInt("SelectedGarage") + 1) GarageSelection();
    }

    protected override void OnEnable()
    {
        if (!miniPanel) return;
        if (OnStartOnly)
        {
            OnStartOnly = false;
            if (myCarSprite != null)
            {
                SelectMyCarOnStartScene();
                return;
            }
        }
        SelectMyCar();
    }

    /// <summary>A garage tab: its panel opens and its garage is stored.</summary>
    public void GarageSelection()
    {
        if (!int.TryParse(Name, out var k) || k < 1 || k > AllGarage.Length)
        {
            Log.Error($"garage tab '{Name}' is not named by a garage number 1 to {AllGarage.Length}");
            return;
        }
        Settings.SetInt("SelectedGarage", k - 1);
        Settings.SetString("SelectedGarageName", AllGarage[k - 1].Name);
        var tabs = Transform.Parent;
        for (var i = 0; i < AllGarage.Length; i++)
        {
            AllGarage[i].SetActive(false);
            if (i < myPanelAnimation.Length) myPanelAnimation[i].SetActive(false);
            if (tabs != null && i < tabs.ChildCount) SetSprite(tabs.GetChild(i).GameObject, OtherSelectionSprite);
        }
        SetSprite(GameObject, mySelectionSprite);
        AllGarage[k - 1].SetActive(true);
        if (k - 1 < myPanelAnimation.Length) myPanelAnimation[k - 1].SetActive(true);
        SetSprite(bg, bgSprite);
        SetSprite(grageBg, grageSprite);
        Carousel?.handIndi();
    }

    /// <summary>A thumbnail: it is marked, its car shows large, and the choice is named for analytics.</summary>
    public void SelectMyCar()
    {
        if (!int.TryParse(Name, out var number))
        {
            Log.Error($"car thumbnail '{Name}' is not named by a car number");
            return;
        }
        objectClicked = true;
        HideSiblingMarks();
        var r = number % 10;
        var k = r == 0 ? 10 : number <= 10 ? number : r;
        var choice = string.Format("{0}_Car{1}_Selected", Settings.GetString("SelectedGarageName"), k);
        Settings.SetString("SelectedCarFromGarage", choice);
        Log.Info(choice);
        Show(GameObject);
        var source = Transform.Parent?.GameObject.GetComponent<AudioSource>();
        if (source != null && !source.IsPlaying) source.Play();
        myScroolHand?.SetActive(false);
    }

    /// <summary>Selects the thumbnail showing the remembered car; when this panel has none, its own default does.</summary>
    public void SelectMyCarOnStartScene()
    {
        if (myCarSprite == null) return;
        var match = Transform.Parent?.Children.Select(t => t.GameObject)
            .FirstOrDefault(t => t.Transform.ChildCount > 0 && t.Transform.GetChild(0).GameObject.GetComponent<Image>()?.Sprite == myCarSprite);
        if (match == null)
        {
            SelectMyCar();
            return;
        }
        HideSiblingMarks();
        Show(match);
    }

    /// <summary>Marks a thumbnail and puts its car in the big picture.</summary>
    void Show(GameObject thumbnail)
    {
        thumbnail.Transform.GetChild(1).GameObject.SetActive(true);
        var picture = thumbnail.Transform.GetChild(0).GameObject;
        myCarSelect = picture;
        myCarSprite = picture.GetComponent<Image>()?.Sprite;
        SetSprite(myCar, myCarSprite);
        if (Carousel is { } carousel) carousel.dummy1 = myCar;
    }

    void HideSiblingMarks()
    {
        if (Transform.Parent == null) return;
        foreach (var sibling in Transform.Parent.Children)
            if (sibling.ChildCount > 1) sibling.GetChild(1).GameObject.SetActive(false);
    }

    static void SetSprite(GameObject? target, Sprite? sprite)
    {
        var image = target.OrNull()?.GetComponent<Image>();
        if (image != null) image.Sprite = sprite;
    }
}
