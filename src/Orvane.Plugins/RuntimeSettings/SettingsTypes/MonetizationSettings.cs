using RuntimeSettings.RemoteAdapter;

namespace RuntimeSettings.SettingsTypes;

/// <summary>Prices, video rewards, and how often adverts and the rating prompt appear.</summary>
public sealed class MonetizationSettings : SettingsRemoteAdapter
{
    public int SkinPurchaseCost => GetInt(SettingKeys.SkinPurchaseCost);
}
