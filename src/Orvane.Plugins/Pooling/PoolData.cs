using EditorExtensions.Attributes;

namespace Pooling;

/// <summary>How many instances of a template to make ahead of use, and for which pooler.</summary>
public struct PoolData(Template template, int numberOfObjects, PoolType poolType)
{
    [Serialized, RequireInput] public Template Template = template;
    [Serialized] public int NumberOfObjects = numberOfObjects;
    [Serialized] public PoolType PoolType = poolType;
}
