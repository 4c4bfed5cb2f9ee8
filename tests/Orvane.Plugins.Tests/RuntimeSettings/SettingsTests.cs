using RuntimeSettings;
using RuntimeSettings.SettingsTypes;

namespace Orvane.Plugins.Tests.RuntimeSettings;

public sealed class SettingsTests
{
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
        Assert.Equal((false, "hi"), (settings.GetBool("flag"), settings.GetString("new")));
    }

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

        for (var read = 0; read < 2; read++)
            Assert.Equal((5, 0.5f), (settings.GetInt("open"), settings.GetFloat("ratio")));

        Assert.Equal(1, run.ExpectLogged("remote-settings.json"));
    }

    [Fact]
    public void The_first_of_two_entries_with_one_key_counts()
    {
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

        Assert.Equal(keys.Order(), entries.Select(entry => entry.Id).Order());
        Assert.True(Settings.MonetizationSettings.SkinPurchaseCost > 0);
        Assert.False(App.VerticalSync || Log.OutputEnabled);
    }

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
