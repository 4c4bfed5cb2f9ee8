namespace Orvane.Engine.Entities;

/// <summary>A point of the frame at which recorded changes are applied.</summary>
public abstract class PlaybackSystem : EntitySystem
{
    /// <summary>What is recorded here takes effect the next time this system runs.</summary>
    public CommandBuffer Commands => field ??= new CommandBuffer(World);

    protected sealed override void OnUpdate() => Commands.PlayBack();
}

/// <summary>Applies <see cref="World.BeginSimulation"/> before any other system runs.</summary>
[InGroup<SimulationGroup>(Turn.First)]
public sealed class BeginSimulationPlayback : PlaybackSystem;

/// <summary>Applies <see cref="World.EndSimulation"/> after the systems of every earlier turn.</summary>
[InGroup<SimulationGroup>(Turn.Last)]
public sealed class EndSimulationPlayback : PlaybackSystem;
