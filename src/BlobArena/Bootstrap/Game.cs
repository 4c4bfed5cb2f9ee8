using System.Reflection;

namespace Bootstrap;

/// <summary>What a host needs to know to run the game.</summary>
public static class Game
{
    /// <summary>The foundation libraries and the game itself.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [typeof(RequireInputAttribute).Assembly, typeof(Game).Assembly];
}
