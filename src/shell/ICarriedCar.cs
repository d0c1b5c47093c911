using Vromble.Engine;

/// <summary>The child's car that travels from scene to scene, as the shell handles it.</summary>
public interface ICarriedCar
{
    /// <summary>The car's root object.</summary>
    GameObject Root { get; }

    /// <summary>Set while the car is on its way out of a track into the paint or service scenes.</summary>
    bool flag { get; set; }

    /// <summary>Holds every body of the car still for a scene change.</summary>
    void MakeBodiesStatic();
}
