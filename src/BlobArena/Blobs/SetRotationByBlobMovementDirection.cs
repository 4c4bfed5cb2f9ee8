using Data.Rotation;
using EntitiesExt;

namespace Blobs;

/// <summary>Makes a spinning part of a blob roll the way that the blob is heading.</summary>
public sealed class SetRotationByBlobMovementDirection : SceneComponent
{
    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    public void UpdateDirection(Vector2 direction)
    {
        var speed = Math.Abs(_entityContainer.Get<RotationSpeed>().Value);
        if (speed != 0)
            _entityContainer.Set(new RotationSpeed(direction.X >= 0 ? -speed : speed));
    }

    protected override void OnCreated() => _blob.MovementDirectionChanged.Subscribe(UpdateDirection).Until(Lifetime);
}
