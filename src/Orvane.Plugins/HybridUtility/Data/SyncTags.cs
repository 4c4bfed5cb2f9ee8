namespace HybridUtility.Data;

/// <summary><see cref="Position"/> is read from the transform before each simulation.</summary>
public struct SyncPositionToEntity : IComponent;

/// <summary><see cref="Position"/> is written to the transform after each simulation.</summary>
public struct SyncPositionToTransform : IComponent;

/// <summary><see cref="LocalPosition"/> is written to the transform after each simulation.</summary>
public struct SyncLocalPositionToTransform : IComponent;

/// <summary><see cref="LocalScale"/> is written to the transform after each simulation.</summary>
public struct SyncLocalScaleToTransform : IComponent;

/// <summary><see cref="Rotation"/> is written to the transform after each simulation.</summary>
public struct SyncRotationToTransform : IComponent;

/// <summary><see cref="UpDirection"/> is written to the transform after each simulation.</summary>
public struct SyncUpToTransform : IComponent;
