namespace Transformation;

/// <summary>An object whose scale another entity drives.</summary>
public sealed class ScaleTarget : TransformSupplier;
