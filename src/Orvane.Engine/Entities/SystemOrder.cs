/*
 * Works out the run order when SystemGroup admits members, and tells World which group a system
 * type belongs to. Sort ranks the types by preference, gathers their declared before and after
 * pairs, then places them depth first. Contradictory pairs end in an exception.
 */
using System.Reflection;

namespace Orvane.Engine.Entities;

/// <summary>
/// Puts a group's systems in order: by turn, then by name, except that whatever must run before a system is brought
/// forward to just ahead of it.
/// </summary>
internal static class SystemOrder
{
    public static Type GroupOf(Type system) =>
        system.GetCustomAttribute<PlacementAttribute>()?.Group ?? typeof(SimulationGroup);

    public static EntitySystem[] Sort(IEnumerable<EntitySystem> members)
    {
        var byType = members.ToDictionary(member => member.GetType());
        var preferred = byType.Keys
            .OrderBy(type => type.GetCustomAttribute<PlacementAttribute>()?.Turn ?? Turn.Middle)
            .ThenBy(type => type.Name, StringComparer.Ordinal)
            .ThenBy(type => type.Namespace, StringComparer.Ordinal)
            .ToList();
        var constraints = preferred.SelectMany(ConstraintsOf).ToHashSet();
        var order = new List<Type>();
        var waiting = new List<Type>();

        preferred.ForEach(Place);
        return [.. order.Select(type => byType[type])];

        void Place(Type system)
        {
            if (order.Contains(system))
                return;
            if (waiting.Contains(system))
            {
                // Waiting holds the chain of types being placed, so meeting one again closes a
                // circle. SkipWhile drops the types that merely led into it.
                var circle = string.Join(", ", waiting.SkipWhile(type => type != system).Select(type => type.Name));
                throw new InvalidOperationException($"These systems wait for each other: {circle}.");
            }

            waiting.Add(system);
            // Only members are looked up, so a pair naming an absent system has no effect. With A,
            // B, C preferred and C required before A, placing A places C first, giving C, A, B.
            foreach (var earlier in preferred.Where(other => constraints.Contains((other, system))))
                Place(earlier);
            waiting.Remove(system);
            order.Add(system);
        }
    }

    private static IEnumerable<(Type Earlier, Type Later)> ConstraintsOf(Type system)
    {
        foreach (var neighbour in system.GetCustomAttributes<NeighbourAttribute>())
        {
            // Groups run their members separately, so no order within one could satisfy such a
            // pair.
            if (GroupOf(neighbour.Other) != GroupOf(system))
            {
                throw new InvalidOperationException(
                    $"{system.Name} is ordered against {neighbour.Other.Name}, which is in another group.");
            }

            yield return neighbour.RunsBefore ? (system, neighbour.Other) : (neighbour.Other, system);
        }
    }
}
