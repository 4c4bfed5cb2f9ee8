namespace Orvane.Engine.Navigation;

/// <summary>How one body stands on a grid, which decides the nodes that it can get to.</summary>
/// <param name="Node">Where it sets out from.</param>
/// <param name="Need">The room that it needs of a node.</param>
/// <param name="Region">The label of the nodes that it can get to.</param>
internal readonly record struct Footing(int Node, int Need, int Region);
