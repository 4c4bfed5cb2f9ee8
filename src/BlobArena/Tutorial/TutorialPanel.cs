using Abilities;
using Data;
using Data.Contracts;
using Profile;
using Referencing;
using UpdateSys;

namespace Tutorial;

/// <summary>
/// Shows a new player one hint at a time above their blob. After the first matches only the reminder to drag remains,
/// for a player who does nothing.
/// </summary>
public sealed partial class TutorialPanel : SceneComponent, IUpdatable, ILateUpdatable
{
    [Serialized] private int _sessionsLessToShow = 4;

    /// <summary>World units between the top of the blob and a hint.</summary>
    [Serialized] private float _extraVerticalOffset;

    /// <summary>Pixels per second at which a hint follows the blob.</summary>
    [Serialized] private float _interpolationSpeed = 10;

    /// <summary>Seconds from the player's spawn to the first hint.</summary>
    [Serialized] private float _delayBeforeDisplay = 3;
    [Serialized, RequireInput] private UiImage _abilityStepIcon = null!;
    [Serialized, RequireInput] private UiImage _abilityStepIconBg = null!;
    [Serialized, RequireInput] private Camera _camera = null!;
    [Serialized] private List<TutorialElement> _allElements = [];

    private TutorialElement? _currentShown;
    private bool _inGame;
    private Vector2 _playerPos;
    private float _playerSize;
    private AbilityData _abilityData;
    private Routine? _pendingStart;
    private bool _watchesDanger;

    public bool IsTutorialSessions => PlayerProfile.TotalSessionsPlayed < _sessionsLessToShow;

    public TutorialElement? CurrentShown
    {
        get => _currentShown;
        set
        {
            _currentShown = value;
            AdjustCurrentPosInstantly();
        }
    }

    /// <summary>The screen point above the player's blob.</summary>
    public Vector2 CalculatePlacementPos() =>
        _camera.WorldToScreen(_playerPos + new Vector2(0, _playerSize + _extraVerticalOffset));

    public void AdjustCurrentPosInstantly() => _currentShown?.AdjustInstantly(CalculatePlacementPos().Y);

    public void AdjustCurrentElementToPos(float deltaTime) =>
        _currentShown?.SetPosition(CalculatePlacementPos().Y, _interpolationSpeed * deltaTime);

    /// <summary>Makes room for a hint if it outranks the one on screen.</summary>
    /// <returns>Whether there is room.</returns>
    public bool ShouldHideCurrent(TutorialElement element)
    {
        if (_currentShown?.Priority >= element.Priority)
            return false;

        _currentShown?.Hide();
        return true;
    }

    public void SetupAbilityStep(AbilityBase? ability)
    {
        if (ability is null)
            return;

        _abilityStepIcon.Sprite = ability.UIIcon;
        _abilityStepIconBg.Sprite = ability.UIIconBackground;
    }

    public void ResetToInitialState()
    {
        _allElements.ForEach(static element => element.ToggleState(false));
        CurrentShown = null;
        _steps = default;
    }

    public void StartLogic()
    {
        if (IsTutorialSessions)
            this.StartLateUpdate();

        this.StartUpdate();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        ProcessDragTutorial(deltaTime);
        AdjustCurrentElementToPos(deltaTime);
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        ProcessLikesTutorial(deltaTime);
        ProcessAbility(deltaTime);
        ProcessNonPursuerDangerSources(deltaTime);
    }

    protected override void OnCreated()
    {
        Hub.CurrentPlayerPositionChanged.Subscribe(position => _playerPos = position).Until(Lifetime);
        Hub.CurrentPlayerRadiusChanged.Subscribe(radius => _playerSize = radius).Until(Lifetime);
        Hub.CurrentPlayerConsumedFood.Subscribe(() => _steps.ConsumedFood = true).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(OnPlayerSpawned).Until(Lifetime);
        Hub.GameStarted.Subscribe(ResetToInitialState).Until(Lifetime);
        Hub.TapDown.Subscribe(() => _steps.DragPressedOnce |= _inGame).Until(Lifetime);
        Hub.GameOver.Subscribe(OnGameOver).Until(Lifetime);
        Hub.PlayerAbilitySet.Subscribe(SetupAbilityStep).Until(Lifetime);
        Hub.PlayerAbilityStateChanged.Subscribe(data => _abilityData = data).Until(Lifetime);
        Hub.PlayerAbilityUsed.Subscribe(CompleteAbilityStep).Until(Lifetime);
        Hub.ActionPerformed.Subscribe(() => _steps.NoActionDragTime = 0).Until(Lifetime);
        Hub.CurrentPlayerDangerSourceNearby.Subscribe(OnDangerSourceNearby).Until(Lifetime);
        _watchesDanger = IsTutorialSessions;
    }

    protected override void OnDisabled() => this.StopAllUpdates();

    private void OnPlayerSpawned()
    {
        _inGame = true;
        _pendingStart = CallAfter(_delayBeforeDisplay, Begin);
    }

    // A start that is still to come would otherwise fall into the lobby, or early into the next match.
    private void OnGameOver()
    {
        _inGame = false;
        _pendingStart?.Stop();
    }

    private void Begin()
    {
        if (ShouldShowDrag)
            ShowDrag(updateInstantly: false);

        StartLogic();
    }

    private void OnDangerSourceNearby(Collider collider, Vector2 playerPos)
    {
        // Once the player has been warned and meets danger again, later matches of this run spare them the hint.
        _watchesDanger &= !_steps.ObstaclesCompleted;
        if (_watchesDanger && collider.TryGetPhysRef(out IDangerSource? source))
            _steps.ObstacleNearby |= Vector2.Distance(playerPos, source.Position) <= _distanceToShowObstaclesAt;
    }
}
