using Vromble.Engine;

/// <summary>
/// A horizontal strip of garages, 2155 canvas units a page, paged with two arrows; a tapped car hops and the next
/// scene loads. Once a car has started the load, further taps wait for the scene to change.
/// </summary>
public sealed class CarGarage : Component
{
    const float Page = 2155f;
    const float PageTime = 2f;
    const float Hop = 15f;
    const float HopTime = 0.5f;

    static CarGarage? _instance;
    public static CarGarage? instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The strip.</summary>
    public GameObject? Garage;
    /// <summary>The arrows, each with a looping tween of its own.</summary>
    public Button? left_btn, right_btn;
    /// <summary>The scene a car opens.</summary>
    public string Next_SceneName = "";

    bool _leaving;

    protected override void OnStart()
    {
        instance = this;
        left_btn?.GameObject.SetActive(false);
    }

    public void Next_Btn()
    {
        var x = Garage!.Transform.LocalPosition.X;
        if (x < -8620f || x > 0f)
        {
            Log.Info("Move BackWard");
            return;
        }
        Lock();
        Garage.Transform.LocalMoveX(x - Page, PageTime).OnComplete(() =>
        {
            left_btn?.GameObject.SetActive(true);
            Unlock();
        });
        if (x < -8619f) right_btn?.GameObject.SetActive(false);
        if (left_btn != null) left_btn.Interactable = true;
    }

    public void Previous_Btn()
    {
        var x = Garage!.Transform.LocalPosition.X;
        if (x > -2116f)
        {
            Log.Info("Move Forward");
            return;
        }
        Lock();
        Garage.Transform.LocalMoveX(x + Page, PageTime).OnComplete(() =>
        {
            right_btn?.GameObject.SetActive(true);
            Unlock();
        });
        if (x > -4234f) left_btn?.GameObject.SetActive(false);
        if (right_btn != null) right_btn.Interactable = true;
    }

    /// <summary>A car of the strip hops, then the next scene loads in the background; only the first car's load counts.</summary>
    public void Click_Car(GameObject obj)
    {
        if (_leaving) return;
        var button = obj.GetComponent<Button>();
        if (button != null) button.Enabled = false;
        var y = obj.Transform.LocalPosition.Y;
        obj.Transform.LocalMoveY(y + Hop, HopTime).OnComplete(() =>
            obj.Transform.LocalMoveY(y, HopTime).OnComplete(() =>
            {
                if (button != null) button.Enabled = true;
                if (_leaving) return;
                _leaving = true;
                Scenes.LoadInBackground(Next_SceneName);
            }));
    }

    /// <summary>Both arrows stop, and their looping animations hold still, while the strip moves.</summary>
    void Lock()
    {
        foreach (var b in Arrows())
        {
            b.Enabled = false;
            Tweens.Pause(b.GameObject);
        }
    }

    void Unlock()
    {
        foreach (var b in Arrows())
        {
            b.Enabled = true;
            Tweens.Play(b.GameObject);
        }
    }

    IEnumerable<Button> Arrows() => new[] { left_btn, right_btn }.Where(b => b != null)!;
}
