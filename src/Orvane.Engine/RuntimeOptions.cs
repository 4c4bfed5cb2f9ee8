using System.Reflection;

namespace Orvane.Engine;

/// <summary>Everything that a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The assemblies, beyond the engine's, whose components, assets, systems and hooks take part.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required ContentSource Content { get; init; }

    /// <summary>Where the application keeps what must outlast the run.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The id of the scene to load, or null to start empty and load content only on request.</summary>
    public string? Scene { get; init; } = "scene";

    public int Seed { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public bool DebugOptions { get; init; }

    /// <summary>Hands an address to the system, which may have nothing that handles it.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };

    /// <summary>Stand-ins for outside services, each used in place of the local implementation of its interface.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
