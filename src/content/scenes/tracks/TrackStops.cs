using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The two stops of every track, built on flat road at the cursor. The service stop: the reduce-speed line, the
/// stop line with the parking line as its child, the service building (the track's router, its tap hint first)
/// behind the parking spot, and the zone edge around it that glides the camera. The finish: the finish line under
/// its arch, the reduce-speed line and the stop line, then the run-out to the end wall.
/// </summary>
public static class TrackStops
{
    /// <summary>Builds the service stop; the returned router is the building the child taps.</summary>
    public static LoadScene ServiceStop(TrackCourse course)
    {
        var x = course.Cursor.X;
        var y = course.Cursor.Y;
        course.Flat(34f);
        Line(course, "ReduceSpeed", x + 2f, y, Select_Trigger.Reduce_Speed, null);
        var parking = x + 17f;
        var building = Building(course, new Vector3(parking + 0.6f, y, 2f));
        var hint = building.Transform.GetChild(0).GameObject;
        var stop = Line(course, "StopLine", x + 11f, y, Select_Trigger.Stop_Line, hint);
        var park = new GameObject("ParkingLine", stop.Transform);
        park.Transform.Position = new Vector3(parking, y + 0.9f, 0f);
        park.AddComponent<BoxCollider>(b => { b.Size = new Vector2(0.4f, 1.8f); b.IsTrigger = true; });
        park.AddComponent<CheckOverLapping>(c => { c.select_Trigger = Select_Trigger.Finsh_Line; c.hand = hint; });

        var sign = new GameObject("ParkingSign", course.Root);
        sign.Transform.Position = new Vector3(parking + 3.4f, y - 0.1f, 1.5f);
        sign.AddComponent<SpriteRenderer>(r => { r.Sprite = TrackPieceArt.ParkingSign(); r.SortingOrder = -1; });

        var edge = new GameObject("ParkZone", course.Root);
        edge.Transform.Position = new Vector3(parking - 2f, y + 1.5f, 0f);
        edge.AddComponent<BoxCollider>(b => { b.Size = new Vector2(12f, 3f); b.IsTrigger = true; });
        edge.AddComponent<CheckCarOnCenterPark>(c => c.CameraSet = true);
        return building.GetComponent<LoadScene>()!;
    }

    /// <summary>The finish gates, the run-out and the wall at the very end.</summary>
    public static void Finish(TrackCourse course)
    {
        var x = course.Cursor.X;
        var y = course.Cursor.Y;
        course.Flat(40f);
        var arch = Gate(course, "FinishLine", x + 3f, y, Select_Trigger.Finsh_Line);
        arch.AddComponent<SpriteRenderer>(r => { r.Sprite = TrackPieceArt.FinishArch(); r.SortingOrder = -1; });
        arch.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        Gate(course, "ReduceSpeedGate", x + 16f, y, Select_Trigger.Reduce_Speed);
        Gate(course, "StopGate", x + 19f, y, Select_Trigger.Stop_Line);
        course.Wall(course.Cursor.X);
    }

    /// <summary>A finish gate: a tall trigger across the road that the car's coin trigger passes.</summary>
    static GameObject Gate(TrackCourse course, string name, float x, float y, Select_Trigger kind)
    {
        var gate = new GameObject(name, course.Root);
        gate.Transform.Position = new Vector3(x, y, 1f);
        gate.AddComponent<BoxCollider>(b => { b.Size = new Vector2(0.6f, 6f); b.Offset = new Vector2(0f, 3f); b.IsTrigger = true; });
        gate.AddComponent<Finsh_Gate>(g => g.select_Trigger = kind);
        return gate;
    }

    /// <summary>A service-stop line the car's wheel passes.</summary>
    static GameObject Line(TrackCourse course, string name, float x, float y, Select_Trigger kind, GameObject? hand)
    {
        var line = new GameObject(name, course.Root);
        line.Transform.Position = new Vector3(x, y + 0.9f, 0f);
        line.AddComponent<BoxCollider>(b => { b.Size = new Vector2(0.4f, 1.8f); b.IsTrigger = true; });
        line.AddComponent<CheckOverLapping>(c => { c.select_Trigger = kind; c.hand = hand; });
        return line;
    }

    /// <summary>The service building, standing behind the road; the child taps it, and its tap hint (first child) waits hidden.</summary>
    static GameObject Building(TrackCourse course, Vector3 at)
    {
        var building = new GameObject("ServiceBuilding", course.Root);
        building.Transform.Position = at;
        building.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        building.AddComponent<SpriteRenderer>(r => { r.Sprite = TrackPieceArt.ServiceBuilding(); r.SortingOrder = -1; });
        building.AddComponent<BoxCollider>(b => { b.Size = new Vector2(4.2f, 4.6f); b.Offset = new Vector2(0, 2.35f); b.IsTrigger = true; });
        var hint = new GameObject("TapHint", building.Transform);
        hint.Transform.LocalPosition = new Vector3(0.95f, 1.6f, -0.5f);
        hint.AddComponent<SpriteRenderer>(r => { r.Sprite = PropArt.Get(Prop.Hand, 160); r.SortingOrder = 8; });
        hint.SetActive(false);
        building.AddComponent<LoadScene>();
        return building;
    }
}
