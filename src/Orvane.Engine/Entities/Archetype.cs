namespace Orvane.Engine.Entities;

/// <summary>A set of component types, resolved once in one world, from which entities are created.</summary>
public sealed class Archetype
{
    internal Archetype(ComponentStore[] stores) => Stores = stores;

    internal ComponentStore[] Stores { get; }
}
