using System.Numerics;
using Vromble.Engine;

/// <summary>
/// Moves a whole car (its body and every wheel, keeping their places on the car) so its body lands on a point,
/// and leaves every part standing still. Moving only the body would let the wheel joints yank the wheels after it.
/// </summary>
public static class CarPlacement
{
    public static void PutBodyAt(CarController car, Vector2 point)
    {
        var body = car.rb ?? car.GetComponent<Body>();
        if (body == null) return;
        var holder = car.GetComponentInParent<Car_Handler>();
        var mover = holder != null ? holder.Transform : car.Transform;
        var delta = point - body.Position;
        mover.Position += new Vector3(delta, 0f);
        foreach (var part in Parts(car, holder)) Still(part);
    }

    /// <summary>The car's bodies: the holder's list when there is one, else the body and its wheels.</summary>
    public static IEnumerable<Body> Parts(CarController car, Car_Handler? holder)
    {
        if (holder != null && holder.rigidComponent.Length > 0) return holder.rigidComponent.Where(b => b.IsAlive());
        var body = car.GetComponent<Body>();
        var wheels = car.GetComponents<WheelJoint>().Select(j => j.ConnectedBody).OfType<Body>();
        return (body == null ? wheels : wheels.Prepend(body)).Where(b => b.IsAlive());
    }

    static void Still(Body body)
    {
        if (body.Kind == BodyKind.Static) return;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }
}
