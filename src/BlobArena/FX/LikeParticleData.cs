using Blobs;

namespace FX;

/// <summary>The flight of one like between a drained blob and the thief.</summary>
public struct LikeParticleData
{
    public float FlightDuration;
    public Vector2 FlightTo;
    public Vector2 FlightFrom;

    /// <summary>On the game clock.</summary>
    public float StartTime;

    /// <summary>0 for a flight to the thief, 1 for one the other way.</summary>
    public float InverseFactor;

    /// <summary>Whom the flight's end follows; none once that blob has been eaten.</summary>
    public Blob? Victim;

    /// <summary>From the victim's centre to that end.</summary>
    public Vector2 FromOffset;
}
