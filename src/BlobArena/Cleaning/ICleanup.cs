using Pooling;

namespace Cleaning;

/// <summary>A pooled object that lives outside the level's own object, and yet must leave with the level.</summary>
public interface ICleanup : IGenericPoolElement;
