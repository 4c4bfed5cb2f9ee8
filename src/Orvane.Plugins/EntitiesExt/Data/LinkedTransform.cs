namespace EntitiesExt;

/// <summary>The scene transform that is kept in step with an entity, while its slot is held.</summary>
internal struct LinkedTransform : IComponent
{
    public Transform Value;
}

/// <summary>The starting values of a new entity are still in the command buffer, so it reads as zeros.</summary>
internal struct AwaitsStartingValues : IComponent;
