/*
 * Checks which value a settings asset hands out when local entries, an optional
 * remote-settings.json and range limits disagree, and what is logged about it. Most tests go
 * through Start, which writes the remote file into the runtime's data folder, loads the asset and
 * pushes its local defaults, after which the typed getters are read. Local entries that break
 * their own range are tested by loading alone, since the load itself throws. One test starts the
 * game instead and compares its published entries with the key constants.
 */
using RuntimeSettings;
using RuntimeSettings.RemoteAdapter;
using RuntimeSettings.SettingsTypes;

namespace Orvane.Plugins.Tests.RuntimeSettings;

public sealed class SettingsTests
{
    /// <summary>
    /// Both pinned and flag opt out of remote settings, so that a test can show the opt-out holding
    /// for a number but not for a Bool.
    /// </summary>
    private const string Entries = """
        type: UISettings
        localProperties:
          - { id: open, settingType: Int, intValue: 5 }
          - { id: pinned, settingType: Int, intValue: 5, useRemoteSettings: false }
          - { id: ratio, settingType: Float, floatValue: 0.5 }
          - { id: flag, settingType: Bool, boolValue: true, useRemoteSettings: false }
        """;

    [Fact]
    public void Without_a_remote_file_local_values_stand_and_unknown_keys_are_zero()
    {
        using var run = Start(remote: null, out var settings);

        Assert.Equal((5, 0.5f, true), (settings.GetInt("open"), settings.GetFloat("ratio"), settings.GetBool("flag")));
        Assert.Equal((0L, "", false), (settings.GetLong("none"), settings.GetString("none"), settings.GetBool("none")));
    }

    [Fact]
    public void Remote_values_override_all_but_pinned_entries_and_always_override_flags()
    {
        using var run = Start(
            """{ "open": 7, "pinned": 7, "ratio": 2, "flag": false, "new": "hi" }""", out var settings);

        Assert.Equal((7, 5, 2f), (settings.GetInt("open"), settings.GetInt("pinned"), settings.GetFloat("ratio")));
        // The remote false wins although flag has useRemoteSettings: false. The key new has no
        // local entry and is still served from the file.
        Assert.Equal((false, "hi"), (settings.GetBool("flag"), settings.GetString("new")));
    }

    /// <summary>
    /// The first four files are rejected whole: the fourth holds a valid open of 7, yet 5 is read
    /// because its text contains a lone surrogate. In the others the file parses but one value does
    /// not fit its type, such as 3000000000, which exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "open": 7, """)]
    [InlineData("[7]")]
    [InlineData("""{ "open": 7, "text": "\ud800" }""")]
    [InlineData("""{ "open": "7" }""")]
    [InlineData("""{ "open": 7.5 }""")]
    [InlineData("""{ "open": 3000000000 }""")]
    [InlineData("""{ "open": null }""")]
    [InlineData("""{ "ratio": 1e999 }""")]
    public void An_unusable_file_or_value_gives_one_warning_and_the_local_value(string remote)
    {
        using var run = Start(remote, out var settings);

        // The second read shows that the warning is not repeated each time a value is asked for.
        for (var read = 0; read < 2; read++)
            Assert.Equal((5, 0.5f), (settings.GetInt("open"), settings.GetFloat("ratio")));

        Assert.Equal(1, run.ExpectLogged("remote-settings.json"));
    }

    /// <summary>
    /// The bounds min and max are inclusive, so 0 and 10 pass for count, while above is exclusive,
    /// so share refuses 0 but takes 1e-30. A key that the remote file leaves out keeps its local
    /// value.
    /// </summary>
    [Theory]
    [InlineData("""{ "count": -1 }""", 5, 0.5f, "-1 of count, which is not at least 0 and at most 10. Using 5.")]
    [InlineData("""{ "count": 11 }""", 5, 0.5f, "11 of count")]
    [InlineData("""{ "count": -2147483648 }""", 5, 0.5f, "-2147483648 of count")]
    [InlineData("""{ "share": 0 }""", 5, 0.5f, "0 of share, which is not above 0 and at most 1. Using 0.5.")]
    [InlineData("""{ "share": 1.5 }""", 5, 0.5f, "1.5 of share")]
    [InlineData("""{ "share": -1e30 }""", 5, 0.5f, "-1E+30 of share")]
    [InlineData("""{ "count": 0, "share": 1 }""", 0, 1f, null)]
    [InlineData("""{ "count": 10, "share": 1e-30 }""", 10, 1e-30f, null)]
    public void A_remote_number_outside_its_range_gives_one_warning_and_the_local_value(
        string remote, int count, float share, string? warning)
    {
        using var run = Start(remote, out var settings, """
            type: UISettings
            localProperties:
              - { id: count, settingType: Int, intValue: 5, min: 0, max: 10 }
              - { id: share, settingType: Float, floatValue: 0.5, above: 0, max: 1 }
            """);

        for (var read = 0; read < 2; read++)
            Assert.Equal((count, share), (settings.GetInt("count"), settings.GetFloat("share")));

        if (warning is not null)
            Assert.Equal(1, run.ExpectLogged("UISettings:: (tuning) Ignoring the remote value " + warning));
    }

    /// <summary>
    /// The share entry gives no floatValue, so its value is 0, which above: 0 excludes.
    /// </summary>
    [Theory]
    [InlineData("{ id: count, settingType: Int, intValue: 11, max: 10 }", "local value 11 of count is not at most 10")]
    [InlineData("{ id: share, settingType: Float, above: 0 }", "local value 0 of share is not above 0")]
    [InlineData("{ id: name, settingType: String, min: 0 }", "name is not a number, and so it has no range")]
    public void A_local_value_outside_its_own_range_does_not_load(string entry, string fault)
    {
        using var run = TestRuntime.With(("tuning", $"{{ type: UISettings, localProperties: [{entry}] }}"));

        var faults = Assert.Throws<ContentException>(() => run.Content.Get<UISettings>("tuning")).Faults;

        Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void The_first_of_two_entries_with_one_key_counts()
    {
        // The raw string ends without a line break, so the added entry brings its own, and its two
        // spaces of indent keep it inside the localProperties list.
        using var run = Start(
            remote: null, out var settings, Entries + "\n  - { id: open, settingType: Int, intValue: 6 }");

        Assert.Equal(5, settings.GetInt("open"));
        run.ExpectLogged("UISettings:: (tuning) Contains duplicate of local settings. Id - open Ignoring.");
    }

    [Fact]
    public void The_scene_publishes_a_local_value_for_every_key()
    {
        using var game = new TestGame();
        var keys = typeof(SettingKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!);

        var entries = Settings.GameSettings.LocalProperties.Concat(Settings.MonetizationSettings.LocalProperties);

        // Sorting both sides ignores order but not number, so a key without an entry, an entry
        // without a key and a key published twice all fail here.
        Assert.Equal(keys.Order(), entries.Select(entry => entry.Id).Order());
        Assert.True(Settings.MonetizationSettings.SkinPurchaseCost > 0);

        // The renewal offsets are bounded by their sum, which the missions check.
        var unbounded = entries.Where(entry => entry.SettingType is SettingType.Int or SettingType.Float)
            .Where(entry => (entry.Min ?? entry.Above ?? entry.Max) is null).Select(entry => entry.Id);
        Assert.Equal(
            [SettingKeys.MissionUpdateHours, SettingKeys.MissionUpdateMinutes, SettingKeys.MissionUpdateSeconds],
            unbounded);
        Assert.True(Settings.GameSettings.GetFloat(SettingKeys.MinPursuitTimeout)
            <= Settings.GameSettings.GetFloat(SettingKeys.MaxPursuitTimeout));
        Assert.False(App.VerticalSync || Log.OutputEnabled);
    }

    /// <summary>
    /// A null remote writes no file, whereas an empty string writes an empty one, which is a
    /// different case. The file is in place before the asset is loaded. The caller owns the
    /// returned runtime and must dispose of it.
    /// </summary>
    private static TestRuntime Start(string? remote, out UISettings settings, string entries = Entries)
    {
        var run = TestRuntime.With(("tuning", entries));
        if (remote is not null)
            File.WriteAllText(Path.Combine(run.DataFolder, "remote-settings.json"), remote);

        settings = run.Content.Get<UISettings>("tuning");
        settings.PushLocalDefaults();
        return run;
    }
}
