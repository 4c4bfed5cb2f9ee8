/*
 * Checks the save format that PlayerProfile.Bf writes and reads, using two references: the
 * serializer's own round trip and .NET's NrbfDecoder. Tests turn an object into bytes with Write,
 * then hand them to Read, to the decoder, or to both. FullProfile supplies one fixed profile with
 * known values, while the generators ending in AnyProfile supply random ones, nulls and extremes
 * included. The later tests damage good bytes by cutting, overwriting or splicing them, and expect
 * a refusal or at least a small memory cost.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization;
using CsCheck;
using Missions.Data;
using Profile;
using Skins.Data;

namespace BlobArena.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set, so without it a lost field
    /// would go unnoticed in a comparison. NaN and the infinities have no JSON number, and
    /// serializing them would throw without the named literals.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    [Fact]
    public void A_profile_with_every_field_set_survives_a_round_trip()
    {
        var profile = FullProfile();

        var copy = Read<PlayerData>(Write(profile));

        // Comparing the JSON text compares the nested objects and lists by value, which needs no
        // equality members on the data classes.
        Assert.Equal(JsonSerializer.Serialize(profile, WithFields), JsonSerializer.Serialize(copy, WithFields));
        Assert.Equal(DateTimeKind.Utc, copy.LastMissionGenerationTime.Kind);
    }

    [Fact]
    public void Any_profile_survives_a_round_trip_and_the_platform_decoder_reads_it()
    {
        AnyProfile.Sample(
            profile =>
            {
                var bytes = Write(profile);

                var copy = Read<PlayerData>(bytes);

                Assert.Equal(Json(profile), Json(copy));
                // The decoder shares no code with PlayerProfile.Bf, so a mistake that its writer
                // and reader both make, and that cancels out in the round trip, still shows here.
                var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
                Assert.Equal(profile.Name, root.GetString(nameof(PlayerData.Name)));
                Assert.Equal(profile.MissionList, Strings(root, nameof(PlayerData.MissionList)));
                Assert.Equal(profile.UnlockedSkins, Strings(root, nameof(PlayerData.UnlockedSkins)));
                var time = root.GetDateTime(nameof(PlayerData.LastMissionGenerationTime));
                // DateTime equality looks at the ticks alone, so the kind has to be compared
                // beside them.
                Assert.Equal(
                    (profile.LastMissionGenerationTime.Ticks, profile.LastMissionGenerationTime.Kind),
                    (time.Ticks, time.Kind));
            },
            iter: 300,
            threads: 1); // like the game, the serializer runs on one thread
    }

    [Fact]
    public void The_platform_decoder_sees_the_saved_classes_and_members_in_order()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(FullProfile())));

        // The names are compared as a sequence, so a member that is renamed, added, dropped or
        // moved fails the test.
        AssertRecord(root, "Profile.PlayerData", """
            Name CurrentLevel VisualCurrentLevel NextRandomLevel SoftCurrency RateUsDeniedCompletely RateUsFirstCancel
            RateUsSecondCancel RateUsSessionPlays LastCancelTime TotalSessionsPlayed ShouldStartBigger SoundDisabled
            MatchStatsData SkinData FirstStartDone GameWithStartBiggerEntered SkinConstructorOpenedPreviously
            UnlockedSkins MissionList CurrentMissions LastMissionGenerationTime HasNewMissions Version CurrentTask
            PreviouslyCompleteLevel SelectedSocial LastPlayedSocial
            """);
        // GetClassRecord gives null for a member saved as null. FullProfile sets all three nested
        // objects, which is what makes the null-forgiving marks hold.
        AssertRecord(root.GetClassRecord("MatchStatsData")!, "Profile.MatchStatsData", """
            CurrentScore BestScore OpponentsEaten BestOpponentsEaten CurrentLeaderboardTime BestLeaderboardTime
            LastPosition AddedScoreToSC TotalScore TotalBlobsConsumed TotalTopFiveTime TotalTopOneTime
            TotalAbilityUsedCount TotalReviveCount TotalStartBiggerCount
            """);
        AssertRecord(root.GetClassRecord("SkinData")!, "Skins.Data.SkinSerializationData", "Body");
        AssertRecord(root.GetClassRecord("CurrentTask")!, "Missions.Data.MissionData",
            "Id IsComplete RewardTaken InitialValue Progress TotalAttempts");
    }

    [Fact]
    public void A_colour_is_saved_as_four_named_floats()
    {
        var colour = new Rgba(0.1f, 0.2f, 0.3f, 0.4f);

        var bytes = Write(colour);

        Assert.Equal(["r", "g", "b", "a"], NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).MemberNames);
        Assert.Equal(colour, Read<Rgba>(bytes));
    }

    [Fact]
    public void A_save_cut_at_any_length_is_refused()
    {
        var bytes = Write(FullProfile());

        // Runs from the empty input up to one byte short of the whole. Even the loss of the last
        // byte must be noticed, and ThrowsAny accepts whichever exception type the cut provokes.
        for (var length = 0; length < bytes.Length; length++)
            Assert.ThrowsAny<Exception>(() => Read<PlayerData>(bytes[..length]));
    }

    [Fact]
    public void Changed_bytes_and_huge_lengths_take_little_memory()
    {
        var original = Write(FullProfile());
        // Slides a four-byte Array.MaxLength over each offset, so a 32-bit length is hit exactly
        // when the offset reaches its start. The last offset is Length - 4, beyond which the four
        // bytes would not fit.
        for (var at = 0; at <= original.Length - sizeof(int); at++)
        {
            // Damage goes into a fresh copy, so that each read sees one change and not the sum of
            // the earlier ones.
            var bytes = original.ToArray();
            BitConverter.GetBytes(Array.MaxLength).CopyTo(bytes, at);
            AssertReadIsCheap(bytes);
        }

        // One to eight random bytes change per sample. Both bounds of the position are inclusive,
        // hence Length - 1, and if a position is drawn twice the later value stands.
        Gen.Select(Gen.Int[0, original.Length - 1], Gen.Byte).Array[1, 8].Sample(
            changes =>
            {
                var bytes = original.ToArray();
                foreach (var (at, value) in changes)
                    bytes[at] = value;
                AssertReadIsCheap(bytes);
            },
            iter: 2000);
    }

    [Fact]
    public void A_run_of_two_billion_nulls_is_refused_before_it_is_unpacked()
    {
        var count = BitConverter.GetBytes(2_000_000_000);
        var bytes = Write(new PlayerData { MissionList = ["x"] });
        // Finds the string by its length byte 1 and its letter, then steps back over the record's
        // type byte and four-byte id to where the record starts. The array's length takes the four
        // bytes before that, and the record is 1 + 4 + 1 + 1 = 7 bytes long, which explains the
        // cuts at text - 4 and text + 7.
        var text = bytes.AsSpan().LastIndexOf<byte>([1, (byte)'x']) - 5;

        // The array's length and its one string record give way to the huge length and a single run of nulls.
        byte[] hostile =
        [
            .. bytes[..(text - 4)], .. count,
            (byte)SerializationRecordType.ObjectNullMultiple, .. count, .. bytes[(text + 7)..],
        ];

        // Throws wants exactly SerializationException, and the message shows that the size check
        // refused the input, not some later failure such as running out of memory.
        var refusal = Assert.Throws<SerializationException>(() => Read<PlayerData>(hostile));
        Assert.Contains("impossible size", refusal.Message);
    }

    /// <summary>
    /// Yields null or empty text, up to twelve code points, or one long string, with weights 2 : 8
    /// : 1. The 0x800 surrogates are no code points of their own and ConvertFromUtf32 throws on
    /// them, so numbers from 0xD800 on move up: 0xD800 becomes 0xE000 and the top, 0x10F7FF,
    /// becomes 0x10FFFF. Strings of 20,000 letters or more need a third byte in the format's
    /// seven-bit length prefix, since two bytes end at 16,383. Static initialisers run in textual
    /// order, so this must stay above the generators that start from it.
    /// </summary>
    private static Gen<string?> Text { get; } = Gen.Frequency(
        (2, Gen.OneOfConst<string?>(null, "")),
        (8, Gen.Int[0, 0x10FFFF - 0x800].Select(code => char.ConvertFromUtf32(code < 0xD800 ? code : code + 0x800))
            .Array[0, 12].Select(string? (chars) => string.Concat(chars))),
        (1, Gen.Char['a', 'z'].Array[20_000, 40_000].Select(string? (chars) => new string(chars))));

    /// <summary>
    /// The limits, 0 and -1 are listed by hand because a plain random draw would seldom hit them.
    /// </summary>
    private static Gen<int> AnyInt { get; } = Gen.OneOf(Gen.Int, Gen.OneOfConst(int.MinValue, int.MaxValue, 0, -1));

    private static Gen<long> AnyLong { get; } =
        Gen.OneOf(Gen.Long, Gen.OneOfConst(long.MinValue, long.MaxValue, 0, -1));

    /// <summary>
    /// SpecifyKind replaces the kind and leaves the ticks alone, so even the smallest and largest
    /// dates occur with each kind without being shifted by a time zone.
    /// </summary>
    private static Gen<DateTime> AnyTime { get; } = Gen.Select(
        Gen.OneOf(Gen.DateTime, Gen.OneOfConst(DateTime.MinValue, DateTime.MaxValue)),
        Gen.Enum<DateTimeKind>(),
        DateTime.SpecifyKind);

    private static Gen<MissionData> AnyMission { get; } =
        from id in Text
        from flags in Gen.Bool.Array[2]
        from initial in AnyLong
        from progress in Gen.Float.Special
        from attempts in AnyInt
        select new MissionData
        {
            Id = id,
            IsComplete = flags[0],
            RewardTaken = flags[1],
            InitialValue = initial,
            Progress = progress,
            TotalAttempts = attempts,
        };

    /// <summary>
    /// Values of one type are drawn together as an array and dealt out by index, each index going
    /// to one member. A new member needs a longer array as well as an index, or building the sample
    /// throws.
    /// </summary>
    private static Gen<MatchStatsData> AnyStats { get; } =
        from floats in Gen.Float.Special.Array[6]
        from ints in AnyInt.Array[3]
        from longs in AnyLong.Array[5]
        from paid in Gen.Bool
        select new MatchStatsData
        {
            CurrentScore = floats[0],
            BestScore = floats[1],
            OpponentsEaten = ints[0],
            BestOpponentsEaten = ints[1],
            CurrentLeaderboardTime = floats[2],
            BestLeaderboardTime = floats[3],
            LastPosition = ints[2],
            AddedScoreToSC = paid,
            TotalScore = longs[0],
            TotalBlobsConsumed = longs[1],
            TotalTopFiveTime = floats[4],
            TotalTopOneTime = floats[5],
            TotalAbilityUsedCount = longs[2],
            TotalReviveCount = longs[3],
            TotalStartBiggerCount = longs[4],
        };

    /// <summary>
    /// Null() makes the nested stats, the skin and the collections absent in some samples, which is
    /// a different case from being empty. CurrentTask is drawn without it and is therefore always
    /// present.
    /// </summary>
    private static Gen<PlayerData> AnyProfile { get; } =
        from texts in Text.Array[4]
        from ints in AnyInt.Array[10]
        from flags in Gen.Bool.Array[10]
        from cancelTime in AnyLong
        from stats in AnyStats.Null()
        from skin in Text.Select(body => new SkinSerializationData { Body = body }).Null()
        from unlocked in Text.HashSet[0, 6].Null()
        from queue in Text.List[0, 6].Null()
        from missions in AnyMission.List[0, 4].Null()
        from renewal in AnyTime
        from task in AnyMission
        select new PlayerData
        {
            Name = texts[0],
            CurrentLevel = ints[0],
            VisualCurrentLevel = ints[1],
            NextRandomLevel = ints[2],
            SoftCurrency = ints[3],
            RateUsDeniedCompletely = flags[0],
            RateUsFirstCancel = flags[1],
            RateUsSecondCancel = flags[2],
            RateUsSessionPlays = ints[4],
            LastCancelTime = cancelTime,
            TotalSessionsPlayed = ints[5],
            ShouldStartBigger = flags[3],
            SoundDisabled = flags[4],
            MatchStatsData = stats,
            SkinData = skin,
            FirstStartDone = flags[5],
            GameWithStartBiggerEntered = flags[6],
            SkinConstructorOpenedPreviously = flags[7],
            UnlockedSkins = unlocked,
            MissionList = queue,
            CurrentMissions = missions,
            LastMissionGenerationTime = renewal,
            HasNewMissions = flags[8],
            Version = ints[6],
            CurrentTask = task,
            PreviouslyCompleteLevel = ints[7],
            SelectedSocial = texts[1],
            LastPlayedSocial = texts[2],
        };

    /// <summary>Every field, the kind of the date included.</summary>
    private static string Json(PlayerData profile) => JsonSerializer.Serialize(profile, WithFields);

    /// <summary>
    /// A member saved as null gives a null array, so it compares equal to a null collection.
    /// Elements may be null too, because Text yields null, and GetArray would refuse them without
    /// allowNulls.
    /// </summary>
    private static string?[]? Strings(ClassRecord root, string member) =>
        root.GetArrayRecord(member) is { } array ? (string?[])array.GetArray(typeof(string[]), allowNulls: true) : null;

    /// <summary>
    /// Split() cuts at each white-space character and keeps empty pieces, so the names in the list
    /// must be separated by exactly one space or line break.
    /// </summary>
    private static void AssertRecord(ClassRecord record, string type, string members)
    {
        Assert.Equal(type, record.TypeName.FullName);
        Assert.Equal(members.Split(), record.MemberNames);
    }

    /// <summary>
    /// The members set here differ from their type's default, so one that is not saved cannot pass
    /// by coming back as zero, false or null. The name has a letter that takes two bytes in UTF-8,
    /// TotalScore needs more than 32 bits, and the list of missions holds a default one beside a
    /// set one.
    /// </summary>
    private static PlayerData FullProfile() => new()
    {
        Name = "Zoë",
        CurrentLevel = 1,
        VisualCurrentLevel = 2,
        NextRandomLevel = 3,
        SoftCurrency = -4,
        RateUsDeniedCompletely = true,
        RateUsFirstCancel = true,
        RateUsSecondCancel = true,
        RateUsSessionPlays = 5,
        LastCancelTime = long.MaxValue,
        TotalSessionsPlayed = 6,
        ShouldStartBigger = true,
        SoundDisabled = true,
        MatchStatsData = new()
        {
            CurrentScore = 0.5f,
            BestScore = 7,
            OpponentsEaten = 8,
            BestOpponentsEaten = 9,
            CurrentLeaderboardTime = 1.5f,
            BestLeaderboardTime = 2.5f,
            LastPosition = 10,
            AddedScoreToSC = true,
            TotalScore = 1L << 40,
            TotalBlobsConsumed = 11,
            TotalTopFiveTime = 3.5f,
            TotalTopOneTime = 4.5f,
            TotalAbilityUsedCount = 12,
            TotalReviveCount = 13,
            TotalStartBiggerCount = 14,
        },
        SkinData = new() { Body = "plum" },
        FirstStartDone = true,
        GameWithStartBiggerEntered = true,
        SkinConstructorOpenedPreviously = true,
        UnlockedSkins = ["plum", "mint"],
        MissionList = ["c", "b"],
        CurrentMissions = [new() { Id = "a", Progress = 0.25f }, new()],
        LastMissionGenerationTime = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc),
        HasNewMissions = true,
        Version = 1,
        CurrentTask = new()
        {
            Id = "goal",
            IsComplete = true,
            RewardTaken = true,
            InitialValue = 15,
            Progress = 1.25f,
            TotalAttempts = 16,
        },
        PreviouslyCompleteLevel = 17,
        SelectedSocial = "beam",
        LastPlayedSocial = "lasso",
    };

    /// <summary>
    /// Damaged bytes may still decode or may throw, and both are accepted: only the memory spent on
    /// the way counts.
    /// </summary>
    private static void AssertReadIsCheap(byte[] bytes)
    {
        // This counter adds up what the current thread allocates and does not fall when garbage is
        // collected, so the difference is the total allocated and not the peak. Work on other
        // threads stays out of it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = Record.Exception(() => Read<PlayerData>(bytes));
        // The limit is 8 << 20 = 8,388,608 bytes, far below what an array of Array.MaxLength
        // elements would take.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
    }

    private static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        PlayerProfile.Bf.Serialize(stream, root);
        // ToArray copies just the bytes written, whereas the stream's own buffer may have unused
        // room at its end, which would spoil the tests that depend on the length.
        return stream.ToArray();
    }

    private static T Read<T>(byte[] bytes) => PlayerProfile.Bf.Deserialize<T>(new MemoryStream(bytes));
}
