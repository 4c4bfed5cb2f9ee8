/*
 * Decides when each hint appears and when its step is over, with all progress kept in _steps,
 * which is reset at the start of a match. Dragging is processed in the normal update, the other
 * steps in the late update, which runs only in tutorial sessions. TryShow puts a hint on screen if
 * its priority allows, and Complete ends its step. A refused hint is tried again on later updates
 * for as long as its condition holds.
 */
using Timing;

namespace Tutorial;

// The four steps. Dragging comes first, then likes, then obstacles; the ability has its turn whenever it is ready.
// Times are in seconds.
public sealed partial class TutorialPanel
{
    [Serialized, RequireInput] private TutorialElement _dragToMove = null!;
    [Serialized] private float _showDragAfterNoActionTime = 5;
    [Serialized] private float _hideDragToMoveAfterPress = 2;

    [Serialized, RequireInput] private TutorialElement _collectLikes = null!;

    /// <summary>How long the hint stays once the player has eaten.</summary>
    [Serialized] private float _minimumDisplayLikes;
    [Serialized] private float _maxLikesTime = 4;

    [Serialized, RequireInput] private TutorialElement _abilityStep = null!;
    [Serialized] private float _maxAbilityTime = 4;

    [Serialized, RequireInput] private TutorialElement _obstacles = null!;
    [Serialized] private float _obstaclesShownTime;
    [Serialized] private float _distanceToShowObstaclesAt = 10;

    private Steps _steps;

    public bool ShouldShowDrag => IsTutorialSessions && !_steps.DragCompleted;

    public bool CanShowLikeTutorial => IsTutorialSessions && _steps is { DragCompleted: true, LikesShown: false };

    public bool CanShowAbilityTutorial =>
        IsTutorialSessions && !_steps.AbilityCompleted && _abilityData.CanBeUsed(Timers.PlayerTotal);

    /// <summary>
    /// Needs the likes hint to have been shown, not completed, so this one may replace it if its
    /// priority is higher.
    /// </summary>
    public bool CanShowObstaclesTutorial => IsTutorialSessions
        && _steps is { ObstacleNearby: true, ObstaclesCompleted: false, DragCompleted: true, LikesShown: true };

    /// <summary>
    /// The |= keeps DragShown true when a later attempt is refused.
    /// </summary>
    public void ShowDrag(bool updateInstantly) => _steps.DragShown |= TryShow(_dragToMove, updateInstantly);

    public void CompleteAbilityStep() => Complete(_abilityStep, out _steps.AbilityCompleted);

    public void ProcessDragTutorial(float deltaTime)
    {
        if (_steps.DragCompleted)
            return;

        // Any action of the player sets this back to zero, so it measures unbroken idleness.
        _steps.NoActionDragTime += deltaTime;
        if (!_steps.DragShown && _steps.NoActionDragTime > _showDragAfterNoActionTime)
            ShowDrag(updateInstantly: false);

        // A press made before the hint appeared counts too, and the time then runs from the hint's
        // appearance.
        if (_steps is { DragShown: true, DragPressedOnce: true })
            _steps.DragTimePassedWithInputs += deltaTime;

        if (_steps.DragTimePassedWithInputs > _hideDragToMoveAfterPress && _dragToMove.Enabled)
            Complete(_dragToMove, out _steps.DragCompleted);
    }

    public void ProcessLikesTutorial(float deltaTime)
    {
        if (CanShowLikeTutorial)
        {
            // Stays false while a hint of equal or higher priority is up, so the next update tries
            // again.
            _steps.LikesShown = TryShow(_collectLikes);
            return;
        }

        // Both timers stand still while another hint is on screen.
        if (_steps.LikesCompleted || _currentShown != _collectLikes)
            return;

        _steps.LikesShownTimer += deltaTime;
        if (_steps.ConsumedFood)
            _steps.LikesConsumedShownTimer += deltaTime;

        // Food eaten before the hint appeared counts as well. A player who eats nothing loses the
        // hint after _maxLikesTime.
        if (_steps.LikesConsumedShownTimer >= _minimumDisplayLikes || _steps.LikesShownTimer > _maxLikesTime)
            Complete(_collectLikes, out _steps.LikesCompleted);
    }

    public void ProcessAbility(float deltaTime)
    {
        // The timer advances only while this hint is the current one, because && skips the
        // addition otherwise.
        if (_currentShown == _abilityStep && (_steps.AbilityTimer += deltaTime) > _maxAbilityTime)
            CompleteAbilityStep();

        if (CanShowAbilityTutorial)
            TryShow(_abilityStep);
    }

    public void ProcessNonPursuerDangerSources(float deltaTime)
    {
        if (!CanShowObstaclesTutorial)
            return;

        // Does nothing once the hint is up, since a hint never outranks itself.
        TryShow(_obstacles);
        if (_currentShown == _obstacles && (_steps.ObstaclesTimer += deltaTime) >= _obstaclesShownTime)
            Complete(_obstacles, out _steps.ObstaclesCompleted);
    }

    private bool TryShow(TutorialElement hint, bool placeInstantly = true)
    {
        // This call also hides the current hint when it returns true, so it must not be used as a
        // mere check.
        if (!ShouldHideCurrent(hint))
            return false;

        // Shown first, because a hint takes its place in the layout as it is created.
        hint.Show();
        // Sets the field, not CurrentShown, whose setter would move the hint at once even when it
        // should glide into place.
        _currentShown = hint;
        if (placeInstantly)
            AdjustCurrentPosInstantly();

        return true;
    }

    /// <summary>
    /// Also serves a step whose hint never appeared, as when the ability is used early: the step is
    /// marked done and another hint on screen is left alone.
    /// </summary>
    private void Complete(TutorialElement hint, out bool completed)
    {
        completed = true;
        hint.Hide();
        if (_currentShown == hint)
            CurrentShown = null;
    }

    /// <summary>How far the steps have come in this match.</summary>
    private struct Steps
    {
        public float NoActionDragTime, DragTimePassedWithInputs;
        public bool DragShown, DragPressedOnce, DragCompleted;

        public float LikesShownTimer, LikesConsumedShownTimer;
        public bool LikesShown, ConsumedFood, LikesCompleted;

        public float AbilityTimer;
        public bool AbilityCompleted;

        public float ObstaclesTimer;
        public bool ObstacleNearby, ObstaclesCompleted;
    }
}
