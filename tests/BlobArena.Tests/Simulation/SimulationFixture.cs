namespace BlobArena.Tests.Simulation;

/// <summary>Every system and no scene, stepped in frames whose length adds up without rounding.</summary>
public abstract class SimulationFixture(params (string Id, string Yaml)[] files) : IDisposable
{
    protected const float Step = 0.25f;

    protected TestRuntime Harness { get; } = TestRuntime.With(files);

    protected World World => Harness.Runtime.World;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Harness.Dispose();
    }

    protected void Run(int frames = 1) => Harness.RunFrames(frames, Step);

    /// <summary>Runs some frames and reads a value after each.</summary>
    protected List<T> Trace<T>(int frames, Func<T> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Run();
            return read();
        }),
    ];

    protected Entity Create(params IComponent[] components)
    {
        var entity = World.Create();
        foreach (dynamic component in components)
            Give(World, entity, component);
        return entity;
    }

    private static void Give<T>(World world, Entity entity, T component) where T : struct, IComponent =>
        world.Add(entity, component);
}
