using System.Diagnostics;
using System.Globalization;
using Orvane.Engine.Services;
using UtilityGame;

namespace RuntimeSettings.RemoteAdapter;

/// <summary>
/// A settings asset with values by key, which the remote settings may override. A remote number outside the range of
/// its entry gives one warning, and the local value stands.
/// </summary>
public abstract class SettingsRemoteAdapter : DataAsset
{
    /// <summary>Stands in for a key that has no entry: all zeroes, and open to the remote settings.</summary>
    private static readonly LocalSettingsData Blank = new();

    [Serialized] private List<LocalSettingsData> _localProperties = [];

    private readonly HashSet<string> _refusedKeys = [];

    private NumberFormatInfo? _floatFormat;

    public IReadOnlyList<LocalSettingsData> LocalProperties => _localProperties;

    /// <summary>The player's number format, with a point as the decimal separator.</summary>
    public NumberFormatInfo FloatFormat => _floatFormat ??= CreateFloatFormat();

    protected Dictionary<string, LocalSettingsData> LocalLookup { get; } = [];

    private static IRemoteSettings Remote =>
        App.Service<IRemoteSettings>(static () => new FileRemoteSettings(App.DataFolder));

    /// <summary>Makes the local entries readable. Of two entries with one key, the first counts.</summary>
    public virtual void PushLocalDefaults()
    {
        LocalLookup.Clear();
        foreach (var entry in _localProperties)
        {
            if (!LocalLookup.TryAdd(entry.Id, entry))
                Log.Warning($"{this.DataAssetName()}Contains duplicate of local settings. Id - {entry.Id} Ignoring.");
        }
    }

    public int GetInt(string key)
    {
        var local = EntryFor(key, SettingType.Int);
        return local.UseRemoteSettings
            ? InRange(local, Remote.GetInt(key, local.IntValue), local.IntValue)
            : local.IntValue;
    }

    public long GetLong(string key)
    {
        var local = EntryFor(key, SettingType.Long);
        return local.UseRemoteSettings
            ? InRange(local, Remote.GetLong(key, local.LongValue), local.LongValue)
            : local.LongValue;
    }

    public float GetFloat(string key)
    {
        var local = EntryFor(key, SettingType.Float);
        return local.UseRemoteSettings
            ? InRange(local, Remote.GetFloat(key, local.FloatValue), local.FloatValue)
            : local.FloatValue;
    }

    public string GetString(string key)
    {
        var local = EntryFor(key, SettingType.String);
        return local.UseRemoteSettings ? Remote.GetString(key, local.StringValue) : local.StringValue;
    }

    /// <summary>
    /// Unlike the other types, a flag is overridden even where its entry does not use remote settings.
    /// </summary>
    public bool GetBool(string key) => Remote.GetBool(key, EntryFor(key, SettingType.Bool).BoolValue);

    public LocalSettingsData? FetchLocalData(string key) => LocalLookup.GetValueOrDefault(key);

    private LocalSettingsData EntryFor(string key, SettingType expected)
    {
        if (FetchLocalData(key) is not { } entry)
            return Blank;

        ValidateDataType(entry, expected);
        return entry;
    }

    private T InRange<T>(LocalSettingsData entry, T remote, T local)
        where T : INumber<T>
    {
        if (entry.Admits(double.CreateTruncating(remote)))
            return remote;

        if (_refusedKeys.Add(entry.Id))
        {
            Log.Warning(
                $"{this.DataAssetName()}Ignoring the remote value {remote} of {entry.Id}, which is not " +
                $"{entry.DescribeRange()}. Using {local}.");
        }

        return local;
    }

    [Conditional("DEBUG")]
    private void ValidateDataType(LocalSettingsData entry, SettingType expected)
    {
        if (entry.SettingType != expected)
        {
            Log.Error($"{this.DataAssetName()}Data type mismatch. Expected type {expected} " +
                $"where's data with id - {entry.Id} has {entry.SettingType}");
        }
    }

    private static NumberFormatInfo CreateFloatFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.CurrentCulture.NumberFormat.Clone();
        format.NumberDecimalSeparator = ".";
        return format;
    }
}
