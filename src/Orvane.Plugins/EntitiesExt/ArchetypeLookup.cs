namespace EntitiesExt;

/// <summary>Resolves each distinct list of component types once, however many containers carry it.</summary>
public static class ArchetypeLookup
{
    private const int InitialCapacity = 1024;
    private const ulong HashSeed = 14695981039346656037;
    private const ulong HashPrime = 1099511628211;

    private static readonly Dictionary<ulong, Archetype> Lookup = new(InitialCapacity);

    // Filled as content loads, and true of every world, so it is never reset.
    private static readonly Dictionary<ulong, Type> TypesByHash = [];

    [OnStartup(StartupPhase.Reset)]
    public static void Initialize() => Lookup.Clear();

    /// <summary>The archetype cached under the key. The type hashes are read only when there is none yet.</summary>
    public static Archetype GetCreateArchetype(ulong uniqueHash, ulong[] typeHashes, World entityManager)
    {
        if (!Lookup.TryGetValue(uniqueHash, out var archetype))
        {
            archetype = entityManager.CreateArchetype(typeHashes.Select(static hash => TypesByHash[hash]));
            Lookup.Add(uniqueHash, archetype);
        }

        return archetype;
    }

    /// <summary>A hash of the type's name, the same in every run, by which the type can be found again.</summary>
    public static ulong HashOf(Type type)
    {
        var hash = type.ToString().Aggregate(HashSeed, (sum, letter) => (sum ^ letter) * HashPrime);
        TypesByHash[hash] = type;
        return hash;
    }

    /// <summary>A key for a set of types, whatever their order.</summary>
    public static ulong HashOfSet(ulong[] typeHashes) => typeHashes
        .Distinct()
        .Order()
        .Aggregate(HashSeed, (sum, hash) => (ulong.RotateLeft(sum, 23) ^ hash) * HashPrime);
}
