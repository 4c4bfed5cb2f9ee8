using EditorExtensions.Attributes;
using RuntimeSettings.RemoteAdapter;
using Tweening.Data.Generic;

namespace RuntimeSettings.SettingsTypes;

/// <summary>The tuning of play that holds for every level.</summary>
public sealed class GameSettings : SettingsRemoteAdapter
{
    [Serialized] private int _startBiggerLikeCount = 200;
    [Serialized, RequireInput, Embed] private Curve _likesToSoftCurrency = null!;

    /// <summary>The extra likes of a bigger start.</summary>
    public int StartBiggerLikeCount => _startBiggerLikeCount;

    /// <summary>The coins that a match pays, by its likes.</summary>
    public Curve LikesToSoftCurrency => _likesToSoftCurrency;
}
