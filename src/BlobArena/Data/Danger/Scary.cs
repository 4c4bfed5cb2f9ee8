namespace Data.Danger;

/// <summary>Singles a danger source out for the query that looks for frightening ones.</summary>
public struct Scary : IComponent;
