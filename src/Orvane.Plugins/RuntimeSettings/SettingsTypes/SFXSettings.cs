/*
 * Keeps the game-wide audio events in private serialized fields and gives them out through
 * read-only properties, so that the asset is filled in by the editor and not by other code.
 * SettingsManager publishes it as Settings.SFXSettings, and readers have to wait for that. It has
 * no keyed values, so nothing here can be overridden remotely.
 */
using Audio.Events;
using EditorExtensions.Attributes;

namespace RuntimeSettings.SettingsTypes;

/// <summary>The sounds that belong to the game as a whole rather than to one object.</summary>
public sealed class SFXSettings : DataAsset
{
    [Serialized, RequireInput] private AudioEvent _buttonSFX = null!;
    [Serialized, RequireInput] private AudioEvent _consumingLikes = null!;
    [Serialized, RequireInput] private AudioEvent _consumingBlob = null!;
    [Serialized, RequireInput] private AudioEvent _interactionBlackHole = null!;
    [Serialized, RequireInput] private AudioEvent _interactionSpikes = null!;
    [Serialized, RequireInput] private AudioEvent _interactionFollower = null!;
    [Serialized, RequireInput] private AudioEvent _interactionBeam = null!;
    /// <summary>
    /// The one sound that may be left empty: it lacks RequireInput and its type is nullable, so
    /// whoever plays it must allow for null.
    /// </summary>
    [Serialized] private AudioEvent? _levelGoalComplete;
    [Serialized, RequireInput] private AudioEvent _blackHoleProximity = null!;
    [Serialized, RequireInput] private AudioEvent _spikesProximity = null!;
    [Serialized, RequireInput] private AudioEvent _coinFlightCompleteSFX = null!;
    /// <summary>
    /// The Abilities group runs in declaration order from this field to the one marked FoldOutEnd,
    /// so a field inserted between them joins the group.
    /// </summary>
    [Serialized, RequireInput, FoldOutStart("Abilities")] private AudioEvent _holyNadeTravelComplete = null!;
    [Serialized, RequireInput] private AudioEvent _likeTheftLoop = null!;
    [Serialized, RequireInput] private AudioEvent _lassoCatched = null!;
    [Serialized, RequireInput] private AudioEvent _abilityAvailable = null!;
    [Serialized, RequireInput, FoldOutEnd] private AudioEvent _abilityLevelUp = null!;

    public AudioEvent ButtonSFX => _buttonSFX;

    /// <summary>
    /// Returns the field named for consuming likes; the property's name differs from it.
    /// </summary>
    public AudioEvent ConsumedLike => _consumingLikes;

    public AudioEvent ConsumingBlob => _consumingBlob;

    public AudioEvent InteractionBlackHole => _interactionBlackHole;

    public AudioEvent InteractionSpikes => _interactionSpikes;

    public AudioEvent InteractionFollower => _interactionFollower;

    public AudioEvent InteractionBeam => _interactionBeam;

    public AudioEvent? LevelGoalComplete => _levelGoalComplete;

    public AudioEvent BlackHoleProximity => _blackHoleProximity;

    public AudioEvent SpikesProximity => _spikesProximity;

    /// <summary>
    /// Gives the sound held in the flight-complete field, though the shorter name does not say so.
    /// </summary>
    public AudioEvent CoinFlightSFX => _coinFlightCompleteSFX;

    public AudioEvent HolyNadeTravelComplete => _holyNadeTravelComplete;

    public AudioEvent LikeTheftLoop => _likeTheftLoop;

    public AudioEvent LassoCatched => _lassoCatched;

    public AudioEvent AbilityAvailable => _abilityAvailable;

    public AudioEvent AbilityLevelUp => _abilityLevelUp;
}
