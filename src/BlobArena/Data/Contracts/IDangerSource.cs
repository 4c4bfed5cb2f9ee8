namespace Data.Contracts;

/// <summary>Something that opponents keep away from.</summary>
public interface IDangerSource : ITransformable, ISelfCollisionPreventer
{
    float DangerRadius { get; }

    float SqrDangerRadius { get; }
}
