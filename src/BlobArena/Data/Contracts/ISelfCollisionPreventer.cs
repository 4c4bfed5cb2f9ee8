namespace Data.Contracts;

/// <summary>Something that can switch its colliders off, so that its own overlap queries do not find it.</summary>
public interface ISelfCollisionPreventer
{
    void RestoreCollision();

    void DisableCollision();
}
