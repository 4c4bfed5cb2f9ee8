namespace Orvane.Engine.Entities;

/// <summary>The group that holds every other system. The world runs it once a frame.</summary>
public sealed class SimulationGroup : SystemGroup;
