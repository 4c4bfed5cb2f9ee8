/*
 * Loads the player's profile before the scene starts, brings it into a valid state and writes it
 * back. Reset clears the static state, then Init loads, repairs and versions the data, and only
 * after that allows saving. SaveData can be called freely, as it writes at most once a frame;
 * losing focus, pausing and quitting also trigger it.
 */
using System.Runtime.Serialization;
using System.Text.RegularExpressions;
using Profile.Records;

namespace Profile;

public static partial class PlayerProfile
{
    public const string DefaultName = "Player";
    public const int MaxNameLength = 10;

    public const string DirName = "Data";
    private const string FileName = "PlayerData.dat";
    private const float MaxLeaderboardTime = 300;
    private const int CurrentVersion = 1;

    /// <summary>
    /// These two and Bf are initialised in the order in which they are written, and each needs the
    /// one before it; placed higher, Bf would be given a null selector.
    /// </summary>
    private static readonly ColorSerializationSurrogate ColorSS = new();
    private static readonly LayoutSelector Selector = new() { [typeof(Rgba)] = ColorSS };

    private static SaveFile _file = null!;
    private static string? _dirPath;
    private static string? _fullPath;
    /// <summary>
    /// False until Init has finished, so that no early save can replace the stored profile with
    /// data that is not loaded yet.
    /// </summary>
    private static bool _loadedPreviously;
    private static bool _savedThisFrame;

    public static string DirPath => _dirPath ??= Path.Combine(App.DataFolder, DirName);

    public static string FullPath => _fullPath ??= Path.Combine(DirPath, FileName);

    internal static RecordSerializer Bf { get; } = new(Selector);

    /// <summary>
    /// Matches the empty string too, so the length is checked separately. Unlike $, \z does not
    /// accept a line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z0-9 ]*\z")]
    private static partial Regex PlayerNameRegex { get; }

    /// <summary>Writes the profile, unless this frame has already tried to. A failure is only logged.</summary>
    public static void SaveData()
    {
        if (!_loadedPreviously || _savedThisFrame)
            return;

        // Set before the write, so that a failed attempt is not repeated until the next frame.
        _savedThisFrame = true;
        try
        {
            _file.Write(_data);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or InvalidDataException or SerializationException)
        {
            Log.Warning($"{nameof(PlayerProfile)}:: Failed to save player data: {failure.Message}");
        }
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        _dirPath = _fullPath = null;
        _loadedPreviously = _savedThisFrame = false;
    }

    [OnStartup(StartupPhase.BeforeScene)]
    private static void Init()
    {
        LoadData();
        // The order matters: versioning writes to the match statistics, which may be null until
        // this step has filled them in.
        PostProcessLoadedData();
        HandleVersioning();
        _loadedPreviously = true;

        // Without this reset, the first save would block all later ones except the one on
        // quitting.
        Routines.Every(FramePhase.Frame, FrameReset, App.Lifetime);
        App.FocusChanged.Where(focused => !focused).Subscribe(SaveData).Until(App.Lifetime);
        App.PauseChanged.Where(paused => paused).Subscribe(SaveData).Until(App.Lifetime);
        App.Quitting.Subscribe(SaveOnQuit).Until(App.Lifetime);
    }

    private static void FrameReset() => _savedThisFrame = false;

    /// <summary>No later frame will write what has changed since this frame's save.</summary>
    private static void SaveOnQuit()
    {
        FrameReset();
        SaveData();
    }

    private static void LoadData()
    {
        _file = new SaveFile(FullPath, Bf);
        try
        {
            // With nothing to read, the player starts on a new profile.
            _data = _file.Read() ?? new PlayerData();
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"{nameof(PlayerProfile)}:: Failed to load player data ({failure.Message}). Using new instance");
            _data = new PlayerData();
        }
    }

    private static void PostProcessLoadedData()
    {
        // The whole name is checked before it is cut to 10 characters: "BlobMaster 2000" becomes
        // "BlobMaster", while "Blob_1" is replaced by the default because of its underscore.
        _data.Name = _data.Name is { Length: > 0 } name && PlayerNameRegex.IsMatch(name)
            ? name[..Math.Min(name.Length, MaxNameLength)]
            : DefaultName;

        var stats = _data.MatchStatsData ??= new MatchStatsData();
        stats.BestLeaderboardTime = Math.Min(stats.BestLeaderboardTime, MaxLeaderboardTime);
        stats.CurrentLeaderboardTime = Math.Min(stats.CurrentLeaderboardTime, MaxLeaderboardTime);

        // Only a sum that wrapped around could have saved a debt.
        if (_data.SoftCurrency < 0)
        {
            Log.Warning($"{nameof(PlayerProfile)}:: The saved balance of {_data.SoftCurrency} coins is below 0. " +
                $"Starting from 0.");
            _data.SoftCurrency = 0;
        }

        // Only the lower bound is set here; MissionSystem applies the upper one, as it knows the
        // number of levels.
        _data.CurrentLevel = Math.Max(_data.CurrentLevel, 0);
        _data.VisualCurrentLevel = Math.Max(_data.VisualCurrentLevel, 0);
        // From here on the collections are not null, which MissionSystem relies on when it takes
        // the two lists over.
        _data.UnlockedSkins ??= [];
        _data.MissionList ??= [];
        _data.CurrentMissions ??= [];
        UpdateAudioState();
    }

    private static void HandleVersioning()
    {
        // A record from before versions, like a new one, has no match waiting to be paid out.
        if (_data.Version <= 0)
            Stats.AddedScoreToSC = true;
        _data.Version = CurrentVersion;
    }
}
