namespace Orvane.Engine.BehaviourTrees;

/// <summary>A behaviour tree as it is authored, from which every object that runs it builds its own.</summary>
public sealed class BehaviourPlan : DataAsset, IDerivesValues
{
    /// <summary>The kind of each variable, by its name.</summary>
    [Serialized] private Dictionary<string, Type> _variables = [];

    [Serialized] private NodeRecipe _root = null!;

    void IDerivesValues.DeriveValues()
    {
        string[] faults =
        [
            .. _root.Bindings
                .Where(binding => _variables.GetValueOrDefault(binding.Name.Text) != binding.Field.Type)
                .Select(binding => $"{binding.Name}: the tree has no {binding.Field.Type.Name} '{binding.Name.Text}'"),
        ];
        if (faults.Length > 0)
            throw new ContentException(faults);
    }

    internal Dictionary<string, TreeVariable> CreateVariables() =>
        _variables.ToDictionary(variable => variable.Key, variable => NodeRecipe.CreateVariable(variable.Value));

    internal BehaviourNode CreateNodes(SceneObject owner, Dictionary<string, TreeVariable> variables) =>
        _root.Build(owner, variables);
}
