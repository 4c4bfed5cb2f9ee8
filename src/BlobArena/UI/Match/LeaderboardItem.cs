using System.Globalization;
using Matchmaking;
using Randomization;
using UtilityGame;

namespace UI.Match;

/// <summary>One row of the leaderboard: a place, a name and a score.</summary>
public sealed class LeaderboardItem : SceneComponent
{
    private const int ShownPerLike = 10;

    [Serialized] private List<UiImage> _toColorHighlights = [];
    [Serialized, RequireInput] private UiText _positionText = null!;
    [Serialized, RequireInput] private UiText _nameText = null!;
    [Serialized, RequireInput] private UiText _totalMassText = null!;

    /// <summary>Marks the player's own row.</summary>
    [Serialized] private SceneObject? _highlightGO;

    private long _shownTotal = -1;

    public void SetActive(bool state) => SceneObject.SetActive(state);

    /// <param name="position">The place, counted from 0.</param>
    public void SetData(int position, MatchPlayerData data)
    {
        SetActive(true);
        _positionText.Text = (position + 1).CachedDotString();
        _nameText.Text = data.Name;
        ShowTotal((long)MathF.Ceiling(data.TotalScore) * ShownPerLike);
    }

    public void ToggleHighlight(bool state) => _highlightGO?.SetActive(state);

    public void SetColors(ColorData data)
    {
        foreach (var image in _toColorHighlights)
            image.Color = data.Color;
    }

    // Scores seldom repeat, so a cache of their texts would allocate all through the match.
    private void ShowTotal(long total)
    {
        if (total == _shownTotal)
            return;

        _shownTotal = total;
        Span<char> digits = stackalloc char[32];
        total.TryFormat(digits, out var length, "N0", CultureInfo.InvariantCulture);
        _totalMassText.SetText(digits[..length]);
    }
}
