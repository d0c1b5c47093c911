/// <summary>The running track's car controls, as the router and the loading overlay drive them.</summary>
public interface ITrackCar
{
    bool SlowDown { get; set; }
    bool forward { get; set; }
    bool backward { get; set; }
    bool Down { get; set; }

    /// <summary>Stops the car dead.</summary>
    void FullStop();

    /// <summary>Lets go of both pedals.</summary>
    void GasBrakeRelease();

    /// <summary>Puts the car back where it was held at the service stop.</summary>
    void ReCenterCarAgain();
}
