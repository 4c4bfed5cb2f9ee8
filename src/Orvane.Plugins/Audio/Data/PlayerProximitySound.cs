namespace Data.Audio;

/// <summary>A volume that falls from 1 to 0 between two squared distances from the player.</summary>
public struct PlayerProximitySound : IComponent
{
    public float MinDistanceSqr;
    public float MaxDistanceSqr;
    public float ResultVolume;
}
