using UpdateSys;
using UtilityGame;

namespace UI.Match;

/// <summary>A direction arrow that travels on a circle round its blob and turns smoothly.</summary>
public sealed class CircleMovementDirectionArrow : MovementDirectionArrow, IUpdatable
{
    /// <summary>How far the tip of the unit direction moves in a second.</summary>
    [Serialized] private float _alignmentSpeed = 1;

    private Vector2 _currentDir;

    public void UpdateArrow(float deltaTime)
    {
        if (!ShowIfMoving())
            return;

        var offset = MoveDir * Distance;
        _currentDir = mathx.MoveTowards(_currentDir, offset.NormalisedOrZero(), _alignmentSpeed * deltaTime);
        Place(Blob.Position + offset, _currentDir);
    }

    public void OnSystemUpdate(float deltaTime) => UpdateArrow(deltaTime);

    protected override void OnEnabled()
    {
        // The blob comes from a pool, with the arrow of its last life.
        ToggleSpriteRenderer(false);
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();
}
