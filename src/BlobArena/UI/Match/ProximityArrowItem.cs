using Pooling;

namespace UI.Match;

/// <summary>An arrow at the edge of the screen that points at one blob beyond it.</summary>
public sealed class ProximityArrowItem : PooledComponent
{
    [Serialized, RequireInput] private SpriteVisual _sprite = null!;

    public void SetSprite(Sprite sprite) => _sprite.Sprite = sprite;

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public void AttachTo(Transform trm, Vector3 scale)
    {
        Transform.SetParent(trm);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        SetScale(scale);
    }

    /// <summary>Goes as near to a point of the arena as it can while staying some pixels inside the screen.</summary>
    public void SetPosition(Camera cam, Vector2 position, Vector2 screenOffset, Vector2 upDirection, Vector2 screenSize)
    {
        var onScreen = Vector2.Min(Vector2.Max(cam.WorldToScreen(position), screenOffset), screenSize - screenOffset);
        Transform.Position = cam.ScreenToWorld(onScreen).XY0();
        Transform.Up = upDirection;
    }
}
