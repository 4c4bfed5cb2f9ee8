namespace Pooling;

/// <summary>Which pooler a template is prewarmed in.</summary>
public enum PoolType
{
    None,
    GenericPooler,
    AutoPooler,
}
