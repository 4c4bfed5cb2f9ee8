namespace Data.Danger;

/// <summary>How far a danger reaches, and the chance, from 0 to 1, that an opponent heeds it.</summary>
public struct DangerSourceData : IComponent
{
    public float DangerRadius;
    public float DangerChance;
}
