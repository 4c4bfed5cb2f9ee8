namespace Orvane.Engine.Rendering;

/// <summary>Numbers the names of shader inputs, so that a frame never looks a string up.</summary>
public static class ShaderProperty
{
    // Outlives a runtime on purpose: ids are kept in static readonly fields, and a name's id never changes.
    private static readonly Dictionary<string, int> Ids = [];

    public static int Id(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
            Ids[name] = id = Ids.Count;
        return id;
    }
}
