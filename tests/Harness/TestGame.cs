namespace Harness;

/// <summary>The whole game, from its real scene, without a window.</summary>
public sealed partial class TestGame(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    : TestRuntime(options => (configure ?? (same => same))(options with { Scene = "scene" }));
