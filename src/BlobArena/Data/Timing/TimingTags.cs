namespace Tweening.Data.Timing;

/// <summary>The entity's <see cref="ExpireAfter"/> has run out.</summary>
public struct Expired : IComponent;

/// <summary>Asks for the start time of the entity's fade to be stamped from its clock, once.</summary>
public struct InsertStartTime : IComponent;
