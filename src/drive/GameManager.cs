using System.Collections;
using Vromble.Engine;

/// <summary>
/// A track's run manager: the gas, brake and jump buttons other parts switch, the carried car made ready to
/// drive when the track starts, the coin total shown and stored, and the fuel gauge counting down.
/// </summary>
public sealed class GameManager : Component
{
    static GameManager? _instance;

    /// <summary>The run manager of the current scene.</summary>
    public static GameManager? instance { get => _instance.OrNull(); set => _instance = value; }

    public Label? CoinTXT;
    public Label? FuelTXT;
    public Slider? FuelSlider;
    public float TotalFuel = 100f;
    /// <summary>Seconds between fuel ticks.</summary>
    public float FuelTime = 0.17f;
    /// <summary>Fuel burnt per tick.</summary>
    public float FuelVal = 0.3f;
    public int Coins;
    public AudioSource? coinSound;
    /// <summary>The gas and brake pedal objects.</summary>
    public GameObject? Race, Break;
    /// <summary>The hint near the pedals; its animation stops at the first gas press.</summary>
    public GameObject? play;
    public Button? Jump;

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnEnable()
    {
        if (Scenes.ActiveName != "Game_Play" || Car_Handler.instance?.controller is not { } car) return;
        car.IsJump = true;
        Jump?.Clicked.AddListener(() => Car_Handler.instance?.controller?.CheckJump());
    }

    IEnumerator Begin()
    {
        Input.MultiTouch = true;
        if (Scenes.ActiveName != "MainMenu")
        {
            Race?.SetActive(true);
            Break?.SetActive(true);
        }
        instance = this;
        Coins = Settings.GetInt("Coins");
        ShowCoins();
        if (Car_Handler.instance is { } holder) PrepareCar(holder);
        yield return Wait.EndOfFrame();
        // One wait serves every tick; an upgrade that changes their length makes a new one.
        var tickSeconds = FuelTime;
        var tick = Wait.Seconds(tickSeconds);
        while (true)
        {
            if (tickSeconds != FuelTime) tick = Wait.Seconds(tickSeconds = FuelTime);
            yield return tick;
            TotalFuel -= FuelVal;
            if (FuelSlider != null) FuelSlider.Value = TotalFuel;
            if (TotalFuel >= 0f && FuelTXT != null) ShowNumber(FuelTXT, (int)MathF.Floor(TotalFuel));
        }
    }

    /// <summary>The car's parts go on the "Car" sorting layer and its bodies come alive for driving.</summary>
    static void PrepareCar(Car_Handler holder)
    {
        var parts = holder.rigidComponent;
        if (parts.Length >= 4 && parts[0].IsAlive() && parts[0].Transform.Parent is { } parent)
        {
            if (parent.GameObject.GetComponent<SpriteRenderer>() is { } own) own.SortingLayer = SortingLayerList.Car;
            if (parent.ChildCount > 0 && parent.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } first) first.SortingLayer = SortingLayerList.Car;
        }
        for (var i = 0; i < parts.Length - 1; i++)
        {
            if (!parts[i].IsAlive()) continue;
            if (parts[i].GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingLayer = SortingLayerList.Car;
            parts[i].Kind = BodyKind.Dynamic;
            holder.flag = false;
            parts[i].Continuous = true;
        }
    }

    /// <summary>A pick-up: the total pops, the coin sound plays, and the new total is stored at once.</summary>
    public void AddCoin(int value)
    {
        StartRoutine(Unpop());
        Pop(0.7f);
        coinSound?.Play();
        Coins += value;
        ShowCoins();
        Settings.SetInt("Coins", Coins);
    }

    IEnumerator Unpop()
    {
        yield return Wait.Seconds(0.03f);
        Pop(-0.7f);
    }

    void Pop(float by)
    {
        if (CoinTXT == null) return;
        var s = CoinTXT.Transform.LocalScale;
        CoinTXT.Transform.LocalScale = s with { Y = s.Y + by };
    }

    void ShowCoins()
    {
        if (CoinTXT != null) ShowNumber(CoinTXT, Coins);
    }

    /// <summary>Puts a number on a label, making its text only when the label shows another.</summary>
    static void ShowNumber(Label label, int value)
    {
        Span<char> digits = stackalloc char[16];
        value.TryFormat(digits, out var length);
        if (!label.Text.AsSpan().SequenceEqual(digits[..length])) label.Text = value.ToString();
    }

    /// <summary>Stops the carried car where it is.</summary>
    public void BreakCar()
    {
        if (Car_Handler.instance?.controller?.rb is { } body && body.Kind != BodyKind.Static) body.Velocity = System.Numerics.Vector2.Zero;
    }

    public void AddFuel(int value) { }
    public void CoinDistance() { }
    public void StartDead() { }
    public void StartFuelFinish() { }
    public IEnumerator Awardfalse() { yield return Wait.Seconds(3f); }
    public IEnumerator Dead() { yield return Wait.Seconds(3f); }
    public IEnumerator DeadFuel() { yield return Wait.Seconds(3f); }
}
