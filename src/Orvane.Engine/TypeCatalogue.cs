using System.Reflection;

namespace Orvane.Engine;

/// <summary>The types that make up an application, scanned once for each set of assemblies.</summary>
public sealed class TypeCatalogue
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<TypeCatalogue> Scanned = [];

    private readonly Assembly[] _assemblies;
    private readonly ILookup<string, Type> _byName;
    private readonly ILookup<StartupPhase, Action> _startupHooks;

    private TypeCatalogue(Assembly[] assemblies)
    {
        _assemblies = assemblies;
        All = [.. assemblies.SelectMany(WrittenTypes)];
        _byName = All.ToLookup(type => type.Name);
        _startupHooks = All
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => !method.IsSpecialName && method.IsDefined(typeof(OnStartupAttribute), inherit: false))
            .ToLookup(
                method => method.GetCustomAttribute<OnStartupAttribute>()!.Phase,
                method => method.CreateDelegate<Action>());
    }

    /// <summary>The engine's types and then each assembly's, in the order of their full names.</summary>
    public IReadOnlyList<Type> All { get; }

    public static TypeCatalogue Of(IEnumerable<Assembly> assemblies)
    {
        Assembly[] all = [.. assemblies.Prepend(typeof(TypeCatalogue).Assembly).Distinct()];
        var catalogue = Scanned.Find(scanned => scanned._assemblies.SequenceEqual(all));
        if (catalogue is null)
            Scanned.Add(catalogue = new TypeCatalogue(all));

        return catalogue;
    }

    /// <summary>The types with a plain name such as <c>Spike</c>, or a full one such as <c>Hazards.Spike</c>.</summary>
    public IEnumerable<Type> Named(string name)
    {
        var plain = name[(name.LastIndexOf('.') + 1)..];
        return _byName[plain].Where(type => plain.Length == name.Length || type.FullName == name);
    }

    internal void RunStartupHooks(StartupPhase phase)
    {
        foreach (var hook in _startupHooks[phase])
            hook();
    }

    private static IEnumerable<Type> WrittenTypes(Assembly assembly) => assembly
        .GetTypes()
        .Where(type => !type.FullName!.Contains('<'))
        .OrderBy(type => type.FullName, StringComparer.Ordinal);
}
