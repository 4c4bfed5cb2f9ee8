namespace Pooling;

/// <summary>A pooled object that fades out instead of vanishing.</summary>
public interface IDelayedDespawnElement : IGenericPoolElement
{
    /// <summary>Stops following its parent and stays where it is in the world.</summary>
    void Detach();

    /// <summary>
    /// Stops producing and lets what is playing run out; the auto pooler then takes the element back.
    /// </summary>
    void DelayedDecommission();
}
