namespace Data.Damage;

/// <summary>The detector skips its <see cref="Ownership"/>. Every detector needs this tag.</summary>
public struct ExcludeSelf : IComponent;

/// <summary>The blob is inside a transfer area.</summary>
public struct TransferTargetData : IComponent;
