using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A decoration tray: it offers one decoration at a time from its own shuffled queue, the head of the queue
/// sitting in the tray. Decorations already on the car (their stored "ParticleObj" key is 1) are not offered.
/// The tray's object is named by its index in the paint manager's tray list, so a decoration can find its way
/// back after a trip to the tracks.
/// </summary>
public sealed class Step4Handler : Component
{
    public const float SpringyRest = -87f;
    public const string Key = "ParticleObj";

    /// <summary>The tray's decoration templates, shuffled when the tray starts.</summary>
    public List<GameObject> Obj = new();
    /// <summary>The templates still to offer, head first; the head is the one in the tray.</summary>
    public List<GameObject> TempList = new();

    protected override void OnStart() => Shuffle(Obj);

    public void Shuffle(List<GameObject> list)
    {
        Car_Paint.Shuffle(list);
        TempList = new List<GameObject>(Obj);
        CreateObject();
    }

    /// <summary>Drops what sits on the car from the queue and puts the head in the tray.</summary>
    public void CreateObject()
    {
        for (var i = Obj.Count - 1; i >= 0; i--)
            if (i < TempList.Count && Settings.GetInt(Key + Obj[i].Name) == 1) TempList.RemoveAt(i);
        if (TempList.Count == 0) return;
        var head = TempList[0];
        var copy = Objects.Clone(head, Transform);
        copy.Name = head.Name;
        copy.Transform.LocalPosition = new Vector3(0f, RestY(copy), 0f);
        copy.Transform.LocalScale = new Vector3(head.Transform.LocalScale.X);
    }

    /// <summary>Where a decoration rests in the tray: springy ones sit lower, so their spring fits.</summary>
    public static float RestY(GameObject decoration) => decoration.Tag == "Springy" ? SpringyRest : 0f;
}
