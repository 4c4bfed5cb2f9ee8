using System.Globalization;
using EditorExtensions.Attributes;

namespace RuntimeSettings.RemoteAdapter;

/// <summary>The local value of one setting, in the field of its type, and the range for a remote number.</summary>
public sealed class LocalSettingsData : IValidatable
{
    /// <summary>The key, which is also the remote key.</summary>
    [Serialized, RequireInput] public string Id = null!;

    /// <summary>Whether a remote value may override this one. A remote flag always does.</summary>
    [Serialized] public bool UseRemoteSettings = true;

    [Serialized] public SettingType SettingType;
    [Serialized] public float FloatValue;
    [Serialized] public int IntValue;
    [Serialized] public long LongValue;
    [Serialized] public bool BoolValue;
    [Serialized] public string StringValue = "";

    /// <summary>The least number that a remote value may be; none for no bound.</summary>
    [Serialized] public double? Min;

    /// <summary>A number that a remote value must be greater than, for a range that leaves out its lower end.</summary>
    [Serialized] public double? Above;

    /// <summary>The greatest number that a remote value may be; none for no bound.</summary>
    [Serialized] public double? Max;

    /// <summary>Whether a number lies within the range. Not a number never does.</summary>
    /// <remarks>A comparison with a missing bound is false, so a missing bound refuses nothing.</remarks>
    public bool Admits(double value) =>
        !double.IsNaN(value) && !(value < Bound(Min)) && !(value <= Bound(Above)) && !(value > Bound(Max));

    /// <summary>The range in words, as in "at least 0 and at most 100".</summary>
    public string DescribeRange()
    {
        List<string> bounds = [];
        if (Min is { } min)
            bounds.Add($"at least {Number(min)}");
        if (Above is { } above)
            bounds.Add($"above {Number(above)}");
        if (Max is { } max)
            bounds.Add($"at most {Number(max)}");
        return bounds.Count == 0 ? "any number" : string.Join(" and ", bounds);
    }

    IEnumerable<string> IValidatable.FindFaults()
    {
        double? local = SettingType switch
        {
            SettingType.Float => FloatValue,
            SettingType.Int => IntValue,
            SettingType.Long => LongValue,
            _ => null,
        };
        if (local is { } value && !Admits(value))
            yield return $"the local value {Number(value)} of {Id} is not {DescribeRange()}";
        if (local is null && (Min ?? Above ?? Max) is not null)
            yield return $"{Id} is not a number, and so it has no range";
    }

    /// <summary>
    /// A float setting holds the float nearest to the number written, so its bounds are taken as floats too: a bound of
    /// 0.7 then admits a value of 0.7.
    /// </summary>
    private double? Bound(double? bound) => SettingType == SettingType.Float ? (float?)bound : bound;

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
