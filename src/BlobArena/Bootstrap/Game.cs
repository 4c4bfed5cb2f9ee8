using System.Reflection;

namespace Bootstrap;

/// <summary>What a host needs to know to run the game.</summary>
public static class Game
{
    /// <summary>The name under which stores and outside services know the game.</summary>
    public const string Identifier = "games.orvane.blobarena";

    /// <summary>The foundation libraries and the game itself.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [typeof(RequireInputAttribute).Assembly, typeof(Game).Assembly];
}
