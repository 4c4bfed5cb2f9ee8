namespace Data.Damage;

/// <summary>The share, from 0 to 1, of a hit blob's likes that an area takes.</summary>
public struct DamageAreaData : IComponent
{
    public float DamagePercentage;
}
