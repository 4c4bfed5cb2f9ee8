namespace Orvane.Engine.UI;

/// <summary>
/// A rectangle that the pointer can hit, and that covers the targets behind it. Graphics alone let the pointer through.
/// </summary>
public abstract class UiTarget : SceneComponent
{
    /// <summary>How far beyond its rectangle the target can be hit, in canvas units.</summary>
    [Serialized] private float _reach;

    internal float Reach => _reach;

    /// <summary>Whether it is enabled and no group above it is locked.</summary>
    internal bool IsUnlocked
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (new UiParts(transform.SceneObject) is { Hidden: true } or { Group.Interactable: false })
                    return false;
            }

            return IsLive;
        }
    }
}
