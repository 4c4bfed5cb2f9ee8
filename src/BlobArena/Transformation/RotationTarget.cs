namespace Transformation;

/// <summary>An object whose rotation another entity drives.</summary>
public sealed class RotationTarget : TransformSupplier;
