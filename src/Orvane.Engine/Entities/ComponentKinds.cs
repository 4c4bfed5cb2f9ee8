namespace Orvane.Engine.Entities;

/// <summary>A value that an entity holds at most once. One without fields is a tag.</summary>
public interface IComponent;

/// <summary>A tag that outlives its entity's destruction: the entity is gone only once the tag is removed.</summary>
public interface ICleanupTag : IComponent;

/// <summary>An element of a list that an entity holds. Queries name the list by its element type.</summary>
public interface IBufferElement;
