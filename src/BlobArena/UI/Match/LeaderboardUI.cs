/*
 * Redraws the rows at each late update from the participants that have a blob. It never sorts: the
 * order of the list from OnPlayersGenerated is taken as the ranking. UpdateUI filters that list
 * into _buffer and fills rows from the top, then SetLastToCurrentPlayer overwrites the last row if
 * the player was not among them.
 */
using Data;
using Matchmaking;
using UpdateSys;

namespace UI.Match;

/// <summary>Lists the leading blobs that are in play. A player who is not among them takes the last row.</summary>
public sealed class LeaderboardUI : SceneComponent, ILateUpdatable
{
    /// <summary>How many rows are filled from the top of the ranking.</summary>
    [Serialized] private int _firstX = 5;
    [Serialized, RequireInput] private List<LeaderboardItem> _items = [];

    private readonly List<MatchPlayerData> _buffer = [];
    private MatchPlayerData? _currentPlayerData;
    private List<MatchPlayerData>? _players;

    public void OnPlayerAdded(MatchPlayerData data)
    {
        if (data.ControlledByPlayer)
            _currentPlayerData = data;
    }

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later changes to its order or members show at
    /// the next redraw.
    /// </summary>
    public void OnPlayersGenerated(List<MatchPlayerData> players) => _players = players;

    public void Cleanup()
    {
        _currentPlayerData = null;
        HideRows();
    }

    public void UpdateUI()
    {
        if (_players is not { Count: > 0 })
            return;

        _buffer.Clear();
        foreach (var participant in _players)
        {
            if (participant.HasBlob)
                _buffer.Add(participant);
        }

        var playerIsListed = false;
        // The smallest of three limits keeps both indexes in range: 5 wanted, 3 blobs and 6 rows
        // fill 3 rows.
        var rows = Math.Min(_firstX, Math.Min(_buffer.Count, _items.Count));
        for (var place = 0; place < rows; place++)
        {
            var isPlayer = _buffer[place].ControlledByPlayer;
            _items[place].SetData(place, _buffer[place]);
            _items[place].ToggleHighlight(isPlayer);
            playerIsListed |= isPlayer;
        }

        if (!playerIsListed)
            SetLastToCurrentPlayer();
    }

    public void SetLastToCurrentPlayer()
    {
        if (_items.Count == 0 || _currentPlayerData is not { HasBlob: true } player)
            return;

        // The place comes from _buffer, so UpdateUI must have filled it first. A player at index 6
        // is shown as seventh; an index of -1, for one not found, is raised to 0.
        _items[^1].SetData(Math.Max(_buffer.IndexOf(player), 0), player);
        _items[^1].ToggleHighlight(true);
    }

    public void OnSystemLateUpdate(float deltaTime) => UpdateUI();

    protected override void OnCreated()
    {
        Hub.PlayerDataAdded.Subscribe(OnPlayerAdded).Until(Lifetime);
        Hub.Cleanup.Subscribe(Cleanup).Until(Lifetime);
        Hub.PlayersGenerated.Subscribe(OnPlayersGenerated).Until(Lifetime);
        HideRows();
    }

    protected override void OnEnabled() => this.StartLateUpdate();

    protected override void OnDisabled() => this.StopLateUpdate();

    private void HideRows() => _items.ForEach(static item => item.SetActive(false));
}
