using System.Collections;
using System.Numerics;
using Vromble.Engine;

/// <summary>
/// A decoration, in its tray or on the car. Dragged onto the car it stays there under the car's decoration parent
/// and its stored "ParticleObj" key becomes 1; released anywhere else it falls onto the catcher, its key goes back
/// to 0 and its template to the end of its tray's queue. Grabbing one out of its tray brings the tray's next one
/// up from below. A placed decoration can be dragged off again, also after a trip to the tracks. A springy one
/// hands its bobbing part to the car while it sits there, and takes it back when it leaves.
/// </summary>
public sealed class Drag_particle_obj : Component, IPointerDown, IDrag, IPointerUp, ITriggerEnter, ITriggerStay, ITriggerExit
{
    const float SlotBelow = -186f, RefillDelay = 0.5f, SlideTime = 0.1f, CarDepth = 0.1f;

    /// <summary>Its z is the depth at which the pointer's screen position becomes a world point.</summary>
    public Vector3 screenPoint;
    /// <summary>Position minus the pointer's world point at the first grab in the tray.</summary>
    public Vector3 offset;
    /// <summary>The tray's next decoration, made at the first grab.</summary>
    public GameObject? Temp_Obj;
    /// <summary>The car part under the decoration, while there is one.</summary>
    public GameObject? collided;
    public bool inside;
    /// <summary>The tray the decoration came from.</summary>
    public Step4Handler? handler;
    public bool canPick = true;
    /// <summary>The tray's name: its index in the paint manager's tray list.</summary>
    public string? pName;
    public Vector3 pos;

    string Key => Step4Handler.Key + Name;

    protected override void OnStart()
    {
        if (handler.IsAlive()) return;
        handler = GetComponentInParent<Step4Handler>();
        if (handler != null) pName = handler.Name;
    }

    /// <summary>Finds the tray again by its name in the paint manager's tray list (after a trip to the tracks); a bad name is logged and skipped.</summary>
    public void Relink()
    {
        var trays = Halvern.Pigmora.Logic.GameManager.PaintMInstance?.handlers;
        if (trays == null) return;
        if (int.TryParse(pName, out var i) && i >= 0 && i < trays.Count) handler = trays[i];
        else Log.Error($"decoration '{Name}' has no tray named '{pName}'");
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!canPick) return;
        try
        {
            if (handler == null || Transform.Parent?.Name != handler.Name || Tag == "Ended" || Temp_Obj != null) return;
            SoundManager.instance?.PlayEffect_Instance(7);
            pos = Transform.LocalPosition;
            offset = Transform.Position - PointerWorld(e);
            if (handler.TempList.Count > 0) handler.TempList.RemoveAt(0);
            if (handler.TempList.Count == 0) return;
            Log.Info("Down");
            Temp_Obj = Spawn(handler, handler.TempList[0]);
            SceneRoutines.Start(SlideIn(Temp_Obj));
        }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    /// <summary>The tray's next decoration, hidden below the tray.</summary>
    static GameObject Spawn(Step4Handler tray, GameObject template)
    {
        var copy = Objects.Clone(template);
        copy.Name = template.Name;
        copy.SetActive(false);
        copy.Transform.SetParent(tray.Transform, false);
        copy.Transform.LocalPosition = new Vector3(0f, SlotBelow, 0f);
        copy.Transform.LocalScale = new Vector3(template.Transform.LocalScale.X);
        return copy;
    }

    /// <summary>Half a second later the next decoration slides up into the tray; this runs on even if the grabbed one is gone.</summary>
    static IEnumerator SlideIn(GameObject? next)
    {
        yield return Wait.Seconds(RefillDelay);
        if (!next.IsAlive()) yield break;
        next!.SetActive(true);
        next.Transform.LocalMoveY(Step4Handler.RestY(next), SlideTime).SetEase(Ease.OutSine);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!canPick || Tag == "Ended") return;
        try { Transform.Position = PointerWorld(e) + offset; }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!canPick || Tag == "Ended") return;
        try
        {
            if (inside) Place();
            else Drop();
        }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    /// <summary>Onto the car: under its decoration parent, held still, remembered; a springy one's part rides on the car.</summary>
    void Place()
    {
        var parent = collided?.GetComponent<RawReferenceCar>()?.DecorationP ?? Car_Handler.instance?.rawData?.DecorationP;
        if (parent == null)
        {
            Log.Error($"decoration '{Name}' found no car to sit on");
            Drop();
            return;
        }
        Transform.SetParent(parent.Transform, true);
        Transform.Position = Transform.Position with { Z = parent.Transform.Position.Z - CarDepth };
        if (GetComponent<Body>() is { } body) body.Kind = BodyKind.Kinematic;
        TrayLayer.Settle(GameObject);
        Settings.SetInt(Key, 1);
        if (Tag == "Springy" && GetComponent<Springy>()?.springObj is { } part && Car_Handler.instance is { } car)
        {
            part.SetParent(car.Transform, true);
            TrayLayer.Settle(part.GameObject);
        }
        AnimatorHandler.Instance?.PlayConfuse();
    }

    /// <summary>Anywhere else: it falls, with its springy part, onto the catcher.</summary>
    void Drop()
    {
        Settings.SetInt(Key, 0);
        GameObject.Tag = "Ended";
        collided = null;
        if (GetComponent<Springy>()?.springObj is { } part && part.Parent != Transform)
        {
            part.SetParent(Transform, true);
            TrayLayer.Lift(part.GameObject);
        }
        TrayLayer.Lift(GameObject);
        if (GetComponent<Body>() is not { } body) return;
        body.GravityScale = 1f;
        body.Kind = BodyKind.Dynamic;
        body.WakeUp();
    }

    public void OnTriggerEnter(Collider other)
    {
        try
        {
            Touch(other);
            if (other.Name != "Destroy") return;
            Caught();
        }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    /// <summary>On the catcher: back to its tray, and gone.</summary>
    void Caught()
    {
        ReturnToTray();
        Objects.Destroy(GameObject);
    }

    /// <summary>Its template goes back to the end of its tray's queue and its key to 0; an empty tray fills again.</summary>
    public void ReturnToTray()
    {
        if (handler == null) throw new InvalidOperationException($"decoration '{Name}' has no tray");
        var i = CheckInOrignal();
        Settings.SetInt(Key, 0);
        var wasEmpty = handler.TempList.Count == 0;
        if (i < handler.Obj.Count) handler.TempList.Add(handler.Obj[i]);
        if (wasEmpty)
        {
            Log.Info("in destroy c=0");
            Generate();
        }
        else Log.Info("in destroy c!=0");
    }

    /// <summary>Every decoration under <paramref name="parent"/> goes back to its tray, one by one, as the clean takes them off.</summary>
    public static void ReturnAll(GameObject? parent)
    {
        if (parent == null) return;
        foreach (var decoration in parent.GetComponentsInChildren<Drag_particle_obj>(true))
        {
            try { decoration.ReturnToTray(); }
            catch (Exception ex) { Log.Error(ex.Message); }
        }
    }

    public void OnTriggerStay(Collider other) => Touch(other);

    void Touch(Collider other)
    {
        if (!canPick || other.Tag != "CharacterPart") return;
        inside = true;
        collided = other.GameObject;
    }

    public void OnTriggerExit(Collider other) => inside = false;

    /// <summary>The index of this decoration's template in its tray's list, or 0 when it has none there.</summary>
    public int CheckInOrignal()
    {
        if (handler == null) return 0;
        var i = handler.Obj.FindIndex(t => t != null && t.Name == Name);
        if (i < 0) return 0;
        Log.Info(i + " Matched Index");
        return i;
    }

    /// <summary>Brings the head of the tray's queue up into the tray.</summary>
    public void Generate()
    {
        try
        {
            if (handler == null || handler.TempList.Count == 0) return;
            var copy = Spawn(handler, handler.TempList[0]);
            if (copy.GetComponent<Body>() is { } body) body.GravityScale = 0f;
            Temp_Obj = copy;
            SceneRoutines.Start(SlideIn(copy));
        }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    Vector3 PointerWorld(PointerEvent e) =>
        Camera.Main?.ScreenToWorld(new Vector3(e.Position, screenPoint.Z)) ?? Vector3.Zero;
}
