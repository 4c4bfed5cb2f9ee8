namespace Data.Contracts;

/// <summary>Something with a place in the arena.</summary>
public interface ITransformable
{
    Vector2 Position { get; }

    Transform Transform { get; }
}
