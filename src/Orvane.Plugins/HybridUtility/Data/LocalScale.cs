namespace HybridUtility.Data;

/// <summary>A scale relative to the transform's parent.</summary>
public struct LocalScale(Vector3 value) : IComponent
{
    public Vector3 Value = value;
}
