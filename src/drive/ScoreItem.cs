using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A coin (or fuel can) on a track: the car's trigger touching it credits its value once, then it rises, fades
/// and goes.
/// </summary>
public sealed class ScoreItem : Component, ITriggerEnter
{
    public int Score = 100;
    public GameManager? man;
    public SpriteRenderer? sprite;
    /// <summary>Rise direction and rate.</summary>
    public Vector3 Up__Vector3 = new(0f, 7f, 0f);
    public float speed = 2.3f;
    /// <summary>Alpha lost a second.</summary>
    public float FadeSpeed = 2.3f;
    public ScoreType type;
    public Transform? trans;
    public bool Fade, canCompute;

    protected override void OnStart()
    {
        Log.Info("Dorvin : GameManager");
        trans = Transform;
        man = GameManager.instance;
        sprite = GetComponent<SpriteRenderer>();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "CoinTrigger" || canCompute) return;
        if (type == ScoreType.Coin) man?.AddCoin(Score);
        else man?.AddFuel(Score);
        Fade = canCompute = true;
    }

    protected override void OnFrame()
    {
        if (!Fade || !canCompute || trans == null) return;
        trans.Translate(Up__Vector3 * Time.Delta * speed);
        if (sprite == null) return;
        var color = sprite.Material.Color;
        if (color.A > 0f) sprite.Material.Color = Color.White with { A = color.A - FadeSpeed * Time.Delta };
        else Objects.Destroy(GameObject);
    }
}
