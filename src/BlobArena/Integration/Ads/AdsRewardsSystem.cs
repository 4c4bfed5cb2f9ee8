/*
 * Adds the configured coins once for each reward event it hears, without checking for repeats.
 */
using Data;
using Profile;
using RuntimeSettings;
using RuntimeSettings.SettingsTypes;

namespace Integration.Ads;

/// <summary>Pays the coins of a watched coin video.</summary>
public sealed class AdsRewardsSystem : SceneComponent
{
    [Serialized, RequireInput] private MonetizationSettings _monetizationSettings = null!;

    protected override void OnCreated() => Hub.AllocateVideoReward.Subscribe(Pay).Until(Lifetime);

    /// <summary>
    /// The amount is read at payment, so the settings' current value counts.
    /// </summary>
    private void Pay() => PlayerProfile.AddSoftCurrency(_monetizationSettings.GetInt(SettingKeys.VideoReward));
}
