/*
 * Checks how the player profile is repaired on loading, when it is saved, and what becomes of a
 * save that cannot be read or written. PlayerProfile is static, so the tests change it directly
 * and use the runtime to restart the game around it. A plain restart quits and so saves first,
 * while a killed one keeps only what had already reached the disk. Tests that look at the file or
 * at an earlier save therefore have to kill the run.
 */
using Profile;

namespace BlobArena.Tests;

public sealed class PlayerProfileTests : IDisposable
{
    private const string LoadWarning = "PlayerProfile:: Failed to load player data (";
    private const string SaveWarning = "PlayerProfile:: Failed to save player data: ";

    private readonly TestRuntime _run = new();

    /// <summary>
    /// Names for the cases of the switch in the test below; "huge" is the one that falls to its
    /// default.
    /// </summary>
    public static TheoryData<string> Damage => ["empty", "cut", "text", "another root", "huge"];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A missing, empty or ill-formed name gives way to the default, while one that is only too
    /// long is cut to ten characters.
    /// </summary>
    [Theory]
    [InlineData(null, "Player")]
    [InlineData("", "Player")]
    [InlineData("snake_case", "Player")]
    [InlineData("Line\n", "Player")]
    [InlineData("Abcdefghijklm", "Abcdefghij")]
    [InlineData("Big Bob 2", "Big Bob 2")]
    public void The_name_is_repaired_on_loading(string? saved, string loaded)
    {
        _run.RestartWith(new PlayerData { Name = saved });

        Assert.Equal(loaded, PlayerProfile.Name);
    }

    /// <summary>
    /// A record that never had a version reads as 0, the default of an int.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Only_a_record_from_before_versions_counts_as_paid_out(int version, bool paid)
    {
        _run.RestartWith(new PlayerData { Version = version });

        Assert.Equal(paid, PlayerProfile.Stats.AddedScoreToSC);
    }

    [Fact]
    public void Absent_lists_and_impossible_times_are_repaired()
    {
        _run.RestartWith(new PlayerData
        {
            MatchStatsData = new() { BestLeaderboardTime = 450, CurrentLeaderboardTime = 299.5f },
            UnlockedSkins = null,
            MissionList = null,
            CurrentMissions = null,
        });

        // A time over 300 is brought down to 300, while 299.5 stays as it is.
        Assert.Equal(300, PlayerProfile.Stats.BestLeaderboardTime);
        Assert.Equal(299.5f, PlayerProfile.Stats.CurrentLeaderboardTime);
        Assert.False(PlayerProfile.IsSkinElementUnlocked("any"));
        Assert.Empty(PlayerProfile.MissionList);
        Assert.Empty(PlayerProfile.CurrentMissions);
    }

    [Fact]
    public void Empty_and_missing_ids_in_the_saved_lists_do_not_cost_the_profile()
    {
        _run.RestartWith(new PlayerData { SoftCurrency = 5, UnlockedSkins = [null!, ""], MissionList = [null!, "", "a"] });

        Assert.Equal(5, PlayerProfile.SoftCurrency);
        // The odd entries stay in the list; loading only has to get past them.
        Assert.Equal(new string?[] { null, "", "a" }, PlayerProfile.MissionList);
        Assert.True(PlayerProfile.IsSkinElementUnlocked(""));
    }

    [Fact]
    public void A_saved_debt_which_only_a_wrapped_sum_can_leave_is_read_as_no_coins()
    {
        // This is what int.MaxValue plus 100 wraps to.
        _run.RestartWith(new PlayerData { SoftCurrency = -2147483549 });

        Assert.Equal(0, PlayerProfile.SoftCurrency);
        Assert.Equal(1, _run.ExpectLogged("PlayerProfile:: The saved balance of -2147483549 coins is below 0."));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_frame_saves_once(int framesBetween, int coinsKept)
    {
        PlayerProfile.SoftCurrency = 1;
        // Losing focus saves 1 coin. The pause saves again only if a frame has passed, so with
        // none between them the 2 coins never reach the disk.
        _run.Runtime.SetFocused(false);
        _run.RunFrames(framesBetween);
        PlayerProfile.SoftCurrency = 2;
        _run.Runtime.SetPaused(true);

        _run.Restart(killed: true);

        Assert.Equal(coinsKept, PlayerProfile.SoftCurrency);
    }

    [Fact]
    public void Quitting_saves_even_in_a_frame_that_has_saved()
    {
        PlayerProfile.SaveData();
        // Changed after the frame's save, so only the save on quitting can carry it over.
        PlayerProfile.SoundDisabled = true;

        _run.Restart();

        Assert.True(SoundMixer.Current.Muted);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_save_is_kept_and_the_game_starts_afresh(string damage)
    {
        PlayerProfile.SoftCurrency = 7;
        PlayerProfile.SaveData();
        var otherRoot = new MemoryStream();
        // A well-formed stream whose root is not a PlayerData, so it can be decoded but not used
        // as a profile.
        PlayerProfile.Bf.Serialize(otherRoot, new MatchStatsData());
        var damaged = damage switch
        {
            "empty" => [],
            "cut" => File.ReadAllBytes(PlayerProfile.FullPath)[..^9],
            "text" => "not a save"u8.ToArray(),
            "another root" => otherRoot.ToArray(),
            _ => new byte[2 << 20],
        };
        File.WriteAllBytes(PlayerProfile.FullPath, damaged);

        // Killed, because a save on quitting would replace the damaged bytes before they are read.
        _run.Restart(killed: true);
        Assert.Equal(0, PlayerProfile.SoftCurrency);
        // This restart saves the fresh profile and loads it. The single warning expected below
        // shows that the second start could read its file.
        _run.Restart();

        Assert.Equal(1, _run.ExpectLogged(LoadWarning));
        Assert.Equal(damaged, File.ReadAllBytes(PlayerProfile.FullPath + ".unreadable"));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_set_aside_is_not_written_over()
    {
        // A folder with the name of the copy keeps the bad save from being moved there.
        Directory.CreateDirectory(PlayerProfile.FullPath + ".unreadable");
        File.WriteAllText(PlayerProfile.FullPath, "not a save");

        _run.Restart(killed: true);
        PlayerProfile.SaveData();

        _run.ExpectLogged(LoadWarning);
        _run.ExpectLogged(SaveWarning);
        Assert.Equal("not a save", File.ReadAllText(PlayerProfile.FullPath));
    }

    [Fact]
    public void A_folder_that_takes_no_new_file_gives_a_warning_and_keeps_the_old_profile()
    {
        PlayerProfile.SoftCurrency = 1;
        PlayerProfile.SaveData();
        // A frame has to pass, or the saves below would be skipped as second ones in the same
        // frame and give no warning.
        _run.RunFrames(1);

        // Permissions do not stop the superuser; a folder in the place of the new file stops everyone.
        Directory.CreateDirectory(PlayerProfile.FullPath + SaveFile.DraftSuffix);
        PlayerProfile.SoftCurrency = 2;
        PlayerProfile.SaveData();
        // Repeated, with frames to follow, to show that a lasting failure is logged once and not
        // at each attempt.
        PlayerProfile.SaveData();
        _run.RunFrames(5);

        Assert.Equal(1, _run.ExpectLogged(SaveWarning));
        // The failed save leaves the profile in memory alone; only the killed restart goes back to
        // the 1 coin on disk.
        Assert.Equal(2, PlayerProfile.SoftCurrency);
        _run.Restart(killed: true);
        Assert.Equal(1, PlayerProfile.SoftCurrency);
    }

    /// <summary>
    /// One row has too many entries, the other few but long ones: 40 times 30,000 is 1.2 million
    /// characters.
    /// </summary>
    [Theory]
    [InlineData(100_001, 1)]
    [InlineData(40, 30_000)]
    public void A_profile_too_big_to_be_read_back_is_not_written_over_the_last_save(int entries, int length)
    {
        PlayerProfile.SoftCurrency = 1;
        PlayerProfile.SaveData();
        // Ends the frame of the good save, so that the next one is tried and refused, not skipped.
        _run.RunFrames(1);

        PlayerProfile.SoftCurrency = 2;
        PlayerProfile.MissionList.AddRange(Enumerable.Repeat(new string('x', length), entries));
        PlayerProfile.SaveData();

        Assert.Equal(1, _run.ExpectLogged(SaveWarning));
        _run.Restart(killed: true);
        Assert.Equal(1, PlayerProfile.SoftCurrency);
    }
}
