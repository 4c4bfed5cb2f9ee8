namespace Orvane.Engine.Entities;

/// <summary>Runs its member systems in order. One that throws is logged, and the rest still run.</summary>
public abstract class SystemGroup : EntitySystem
{
    private EntitySystem[] _members = [];

    internal void Admit(IEnumerable<EntitySystem> systems) => _members = SystemOrder.Sort([.. _members, .. systems]);

    protected sealed override void OnUpdate()
    {
        foreach (var system in _members)
        {
            if (system.Enabled)
                Run(system);
        }
    }

    private static void Run(EntitySystem system)
    {
        try
        {
            using var section = Profiler.Enter(system);
            system.Update();
        }
        catch (Exception exception)
        {
            Log.Error($"{system.GetType().Name}:: {exception}");
        }
    }
}
