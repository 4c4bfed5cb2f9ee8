/*
 * Looks a written name up in the catalogue and accepts it only if exactly one concrete type of the
 * wanted kind fits, calling itself for the parts of a generic name.
 */
namespace Orvane.Engine.Content;

/// <summary>Finds the type that content names, as <c>Spike</c>, <c>Hazards.Spike</c> or <c>ScaleAOn&lt;Expired&gt;</c>.</summary>
internal sealed class TypeResolver(TypeCatalogue catalogue)
{
    public Type Resolve(string name, Type kind, ContentNode at)
    {
        if (name.IndexOf('<') is > 0 and var open && name.EndsWith('>'))
        {
            // `ScaleAOn<Expired>` has one argument, so its definition is sought as "ScaleAOn`1".
            // Arguments may be of any kind; the definition must be of the wanted one.
            Type[] arguments = [.. name[(open + 1)..^1].Split(',').Select(item => Resolve(item.Trim(), typeof(object), at))];
            var definition = Resolve($"{name[..open]}`{arguments.Length}", kind, at);
            try
            {
                return definition.MakeGenericType(arguments);
            }
            catch (ArgumentException)
            {
                // MakeGenericType throws this when an argument breaks a constraint of the
                // definition.
                throw at.Fault($"no type '{name}'");
            }
        }

        return catalogue.Named(name).Where(type => type.IsAssignableTo(kind) && !type.IsAbstract).ToList() switch
        {
            [var only] => only,
            [] => throw at.Fault(kind == typeof(object) ? $"no type '{name}'" : $"no {kind.Name} of type '{name}'"),
            var several => throw at.Fault($"'{name}' could be {string.Join(" or ", several.Select(type => type.FullName))}"),
        };
    }
}
