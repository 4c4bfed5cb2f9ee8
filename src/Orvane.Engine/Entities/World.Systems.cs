namespace Orvane.Engine.Entities;

// The systems that work on the entities, and the time that they go by.
public sealed partial class World
{
    private readonly Dictionary<Type, EntitySystem> _systems = [];

    /// <summary>A world with the two playback points and no other system.</summary>
    public World(Lifetime lifetime)
    {
        Lifetime = lifetime;
        _queryRoot = new Query(this, [], []);
        Simulation = (SimulationGroup)Construct(typeof(SimulationGroup));
        BeginSimulation = GetSystem<BeginSimulationPlayback>().Commands;
        EndSimulation = GetSystem<EndSimulationPlayback>().Commands;
    }

    /// <summary>The running application's world.</summary>
    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("There is no entity world.");

    /// <summary>Null in the early moments of start-up, and once the run has ended.</summary>
    public static World? CurrentOrNull => Runtime.Current?.World is { Lifetime.IsEnded: false } world ? world : null;

    public Lifetime Lifetime { get; }

    public SimulationGroup Simulation { get; }

    /// <summary>Changes that take effect before the first system of the next simulation.</summary>
    public CommandBuffer BeginSimulation { get; }

    /// <summary>Changes that take effect in this frame, after the main body of the simulation.</summary>
    public CommandBuffer EndSimulation { get; }

    /// <summary>
    /// The unscaled seconds that this simulation stands for. One of the application's systems sets it.
    /// </summary>
    public float FrameTime { get; set; }

    public float MaxFrameTime { get; set; } = Clock.MaxFrameTime;

    public double Elapsed { get; set; }

    /// <summary>The world's one system of the type, which is created and put in its group if there is none.</summary>
    public T GetSystem<T>() where T : EntitySystem, new()
    {
        if (!_systems.TryGetValue(typeof(T), out var system))
        {
            AddSystems([typeof(T)]);
            system = _systems[typeof(T)];
        }

        return (T)system;
    }

    public void Update() => Simulation.Update();

    internal void AddSystemsAmong(IEnumerable<Type> types) => AddSystems(types.Where(type =>
        type is { IsAbstract: false, IsNested: false, ContainsGenericParameters: false }
        && type.IsAssignableTo(typeof(EntitySystem))));

    private void AddSystems(IEnumerable<Type> types)
    {
        var added = new List<EntitySystem>();
        foreach (var type in types)
        {
            for (var next = type; !_systems.ContainsKey(next); next = SystemOrder.GroupOf(next))
                added.Add(Construct(next));
        }

        foreach (var members in added.GroupBy(system => SystemOrder.GroupOf(system.GetType())))
            ((SystemGroup)_systems[members.Key]).Admit(members);
        foreach (var system in added)
            system.Create();
    }

    private EntitySystem Construct(Type type)
    {
        var system = (EntitySystem)Activator.CreateInstance(type, nonPublic: true)!;
        system.World = this;
        _systems.Add(type, system);
        return system;
    }
}
