namespace Data.Contracts;

/// <summary>Something that blobs chase, and that keeps count of its chasers.</summary>
public interface ITargetable : ITransformable
{
    float Mass { get; }

    int MaxBlobPursuers { get; }

    int CurrentBlobPursuers { get; }

    /// <summary>0 for food, 1 for a blob.</summary>
    int TargetPriority { get; }

    /// <summary>A pursuer that is added twice counts once.</summary>
    void AddBlobPursuer(IPursuer pursuer);

    void RemoveBlobPursuer(IPursuer pursuer);
}
