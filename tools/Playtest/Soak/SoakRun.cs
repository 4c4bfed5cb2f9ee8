/*
 * Drives the whole game with random input until the asked game time has passed, and tallies what
 * goes wrong. Play alternates Bout, which picks one kind of mischief by weight, with Check, which
 * holds the coins, the positions and the log against the rules. Faults from everywhere meet in
 * Fault, which counts them and keeps their text for the report. ReachLobby brings the game back to
 * a known state for heap and lobby measurements, and falls back on Restart. A restart replaces the
 * runtime, so the pilot, the learned bounds and the subscriptions are all set up again there.
 */
using System.Text.RegularExpressions;
using Blobs;
using Data;
using Levels;
using Matchmaking;
using Profile;
using Spawning;
using UpdateSys;

namespace Playtest.Soak;

/// <summary>
/// One soak: the whole game, played at random in bouts of one kind of mischief each, with the invariants checked
/// after every bout. Its own random choices come from its seed, apart from the game's.
/// </summary>
internal sealed partial class SoakRun
{
    private const float FrameTime = TestRuntime.DefaultFrameTime;
    private const int LobbyTries = 40;

    /// <summary>The debug option that hides the match's buttons, Home among them, until it is tapped again.</summary>
    private const string HideGameUi = "ToggleGameUI";

    private static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (1080, 1920), (720, 1280), (960, 540), (400, 1000), (1920, 1080), (320, 320), (180, 240)];

    private static readonly string[] Names = ["Jo", "", "Abcdefghijklmnop", "  ", "ßüé", "Zed 9", "<>|/", "\t"];

    private readonly Random _random;
    private readonly TestGame _game;
    private readonly CoinLedger _ledger;
    private readonly List<string> _faults = [];
    /// <summary>
    /// Holds the bare texts already kept, without their times, so that the same fault at a later
    /// minute is recognised as a repeat.
    /// </summary>
    private readonly HashSet<string> _noted = [];
    private readonly LobbyBounds _bounds = new();
    private Pilot _pilot;
    /// <summary>
    /// Game time of the runtimes already ended; the clock of the present one is added to it in
    /// GameSeconds.
    /// </summary>
    private double _gameSecondsBefore;
    /// <summary>
    /// Follows the toggle by counting its taps, so each tap on that option must go through
    /// TapAround or ShowGameUi, or this goes out of step.
    /// </summary>
    private bool _gameUiHidden;
    private int _errors, _warnings, _stuck, _matches, _restarts, _taps;

    public SoakRun(int seed)
    {
        _random = new Random(seed);
        _game = new TestGame(options => options with { Seed = seed, DebugOptions = true });
        _ledger = new CoinLedger(Fault);
        _pilot = new Pilot(_game);
        Follow();
    }

    private double GameSeconds => _gameSecondsBefore + Clock.PreciseNow;

    private bool InMatch => _game.Find<Matchmaker>().MatchInProgress && !_game.LobbyIsShown;

    private bool LobbyIsReady => _game.LobbyIsShown && _game.CanTap("Lobby/Play");

    public SoakReport Play(TimeSpan gameTime)
    {
        long? heapAtStart = null;
        while (GameSeconds < gameTime.TotalSeconds)
        {
            Bout();
            Check();
            // The baseline waits for two matches, so that what the first ones load for good is not
            // taken for growth. If the lobby was not reached, it is tried again after the next
            // bout.
            if (heapAtStart is null && _matches >= 2 && ReachLobby())
                heapAtStart = HeapBytes();
        }

        ReachLobby();
        // Measured in the lobby, like the baseline. A run that never took a baseline compares two
        // readings made one after the other, and so reports about zero.
        var heapGrowth = HeapBytes() - (heapAtStart ?? HeapBytes());
        Check();
        _game.ForgetProblems();
        _game.Dispose();
        return new SoakReport
        {
            Errors = _errors,
            Warnings = _warnings,
            Stuck = _stuck,
            Matches = _matches,
            HeapGrowthMb = Math.Round(heapGrowth / (1024.0 * 1024.0), 2),
            GameHours = Math.Round(GameSeconds / 3600, 3),
            Restarts = _restarts,
            Taps = _taps,
            MostPooled = _bounds.MostPooled,
            MostEntities = _bounds.MostEntities,
            MostSubscriptions = _bounds.MostSubscriptions,
            Faults = _faults,
        };
    }

    private static long HeapBytes()
    {
        // The first collection queues objects with finalizers, the wait lets those run, and the
        // collection inside GetTotalMemory then frees what they let go.
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    // The settings window closes as it opens, by its gear.
    [GeneratedRegex("Close|Home|Decline|NoThanks|Continue|Back|Cancel|Later|Skip|Gear")]
    private static partial Regex WayOut { get; }

    /// <summary>
    /// The digits are the sum the ledger is told to expect: AddSoftCurrency500 gives 500.
    /// </summary>
    [GeneratedRegex(@"^AddSoftCurrency(\d+)$")]
    private static partial Regex CoinCheat { get; }

    /// <summary>One kind of mischief, picked by weight.</summary>
    private void Bout()
    {
        try
        {
            // The limits are cumulative: a roll of 38 to 64 plays a match, 27 times in 100, and
            // the last 7 rolls sample the lobby.
            switch (_random.Next(100))
            {
                case < 30: TapAround(_random.Next(1, 6)); break;
                case < 38: DragAround(); break;
                case < 65: PlayAMatch(); break;
                case < 73: RunUneven(_random.Next(10, 240)); break;
                // One single frame of up to 20 seconds, as after a long hang.
                case < 75: RunFrame((float)(_random.NextDouble() * 20)); break;
                case < 79: LoseFocus(); break;
                case < 82: Resize(); break;
                case < 85: UpsetAdverts(); break;
                case < 88: _game.PressKey(Key.F1); break;
                case < 90: TypeName(); break;
                case < 92: ChangeWallClock(); break;
                case < 93: Restart(); break;
                default:
                    if (ReachLobby())
                        _bounds.Sample(Fault);
                    break;
            }
        }
        catch (Exception exception) when (exception.TargetSite?.DeclaringType?.Namespace == nameof(Harness))
        {
            // The harness refuses what cannot be done now, as a window that has not yet opened; that is no fault.
        }
        catch (Exception exception)
        {
            // The game swallows its own exceptions, so one that gets out of a frame is a fault, and may leave it broken.
            Fault($"Thrown: {exception}");
            Restart();
        }
    }

    private void TapAround(int taps)
    {
        for (var i = 0; i < taps; i++)
        {
            // Searched again for each tap, since the one before may have opened or closed a
            // window.
            var controls = _game.Runtime.Scene.FindAll<UiControl>().ToList();
            if (controls.Count == 0)
                break;

            var element = controls[_random.Next(controls.Count)].SceneObject;
            if (!_game.CanTap(element.Path))
                continue;

            _taps++;
            if (element.Name == HideGameUi)
                _gameUiHidden = !_gameUiHidden;

            // A cheat's coins must be announced to the ledger, which otherwise finds a change that
            // nothing explains. Expect also holds its check back until the tap is over, because
            // the tap may run several frames.
            if (CoinCheat.Match(element.Name) is { Success: true } cheat)
                _ledger.Expect(int.Parse(cheat.Groups[1].Value), () => _game.Tap(element));
            else
                _game.Tap(element);

            RunUneven(_random.Next(1, 30));
        }
    }

    private void DragAround()
    {
        // The start lies on the display, but the end may not: the drag covers up to half the
        // display each way, so from 1000 on a width of 1080 it can reach 1540.
        var from = new Vector2(_random.NextSingle(), _random.NextSingle()) * Display.Size;
        var by = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * Display.Size;
        _game.Drag(from, by, _random.Next(1, 30));
    }

    /// <summary>Starts a match from the lobby if need be, and lets the pilot play it for a while.</summary>
    private void PlayAMatch()
    {
        // Where neither a match nor the lobby is at hand, the loop below ends at once and the bout
        // comes to a single frame.
        if (!InMatch && LobbyIsReady)
            _game.Play();

        var frames = _random.Next(60, 60 * 60);
        for (var frame = 0; frame < frames && InMatch; frame++)
        {
            if (_game.Participants.FirstOrDefault(p => p.ControlledByPlayer)?.Blob is not { IsInPlay: true } player)
                break;

            _pilot.Steer(player);
            RunFrame(JitteredFrame());
            // The check after the bout sees only where things end up, so a blob that slips out and
            // back in is looked for on the way.
            if (frame % 30 == 0)
                CheckPositions();
        }

        _pilot.LetGo();
        // Gives the game a frame to take in the lifted finger before the next bout begins.
        RunFrame(FrameTime);
    }

    private void RunUneven(int frames)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(JitteredFrame());
    }

    /// <summary>
    /// Four rolls in 20 give an odd frame: none at all, a very short one, a long one, or anything
    /// up to 0.3 seconds. The other 16 stay within a tenth of the usual length.
    /// </summary>
    private float JitteredFrame() => _random.Next(20) switch
    {
        0 => 0,
        1 => 1 / 144f,
        2 => 1 / 20f,
        3 => (float)_random.NextDouble() * 0.3f,
        _ => FrameTime * (0.9f + (0.2f * _random.NextSingle())),
    };

    private void RunFrame(float seconds) => _game.Runtime.RunFrame(seconds);

    /// <summary>Goes to the background and back; a minimised window runs no frames while the clock goes on.</summary>
    private void LoseFocus()
    {
        _game.Runtime.SetFocused(false);
        RunUneven(_random.Next(0, 5));
        var minimised = _random.Next(2) == 0;
        if (minimised)
        {
            _game.Runtime.SetPaused(true);
            _game.WallClock.Now += TimeSpan.FromMinutes(_random.Next(1, 90));
            _game.Runtime.SetPaused(false);
            // The first frame after the gap is four times the clock's longest, so the game must
            // cope with more time than it takes in one step.
            RunFrame(Clock.MaxFrameTime * 4);
        }

        _game.Runtime.SetFocused(true);
    }

    private void Resize()
    {
        var (width, height) = WindowSizes[_random.Next(WindowSizes.Length)];
        Display.Resize(width, height);
        RunFrame(FrameTime);
    }

    private void UpsetAdverts()
    {
        var ads = _game.Ads;
        // Each case flips one switch and leaves it so, and failures pile up over the bouts until
        // the same case comes round again.
        switch (_random.Next(6))
        {
            case 0: ads.Rewarded.FailsToLoad = !ads.Rewarded.FailsToLoad; break;
            case 1: ads.Rewarded.FailsToShow = !ads.Rewarded.FailsToShow; break;
            case 2: ads.Interstitial.FailsToLoad = !ads.Interstitial.FailsToLoad; break;
            case 3: ads.Interstitial.FailsToShow = !ads.Interstitial.FailsToShow; break;
            case 4: ads.Banner.FailsToLoad = !ads.Banner.FailsToLoad; break;
            default: ads.IsReachable = !ads.IsReachable; break;
        }
    }

    private void TypeName()
    {
        if (!_game.Runtime.Ui.WantsText)
            return;

        _game.PressKey(Key.Backspace, _random.Next(0, 12));
        _game.TypeText(Names[_random.Next(Names.Length)]);
        _game.PressKey(_random.Next(2) == 0 ? Key.Enter : Key.Escape);
    }

    private void ChangeWallClock()
    {
        // Forwards as a rule, sometimes days at once, and now and then backwards, as a user who sets the date.
        var hours = _random.Next(10) == 0 ? -_random.Next(1, 72) : _random.Next(0, 50);
        // The minutes are added to steps back as well, yet these stay backwards: the smallest, -1
        // hour and 59 minutes, still ends a minute earlier.
        _game.WallClock.Now += TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(_random.Next(60));
    }

    /// <summary>Quits, or is killed after the save that going to the background makes; the profile must outlive it.</summary>
    private void Restart()
    {
        var killed = _random.Next(2) == 0;
        if (killed)
            _game.Runtime.SetFocused(false);

        // From here to the restart everything reads the old runtime. The ledger's tallies, the
        // clock and the logged problems must be taken now, since Follow starts the ledger afresh
        // and the time would be missing from GameSeconds.
        _ledger.Settle();
        var (name, coins) = (PlayerProfile.Name, PlayerProfile.SoftCurrency);
        _gameSecondsBefore += Clock.PreciseNow;
        CountProblems();
        _game.Restart(killed);
        _restarts++;
        // A pilot keeps the level spawner it found when made, and whether its finger is down, so
        // the old one cannot serve the new runtime.
        _pilot = new Pilot(_game);
        _bounds.Restart();
        _gameUiHidden = false;
        Follow();

        // Compared only now that the new runtime has loaded the profile, against values read
        // before the old one ended.
        if (PlayerProfile.Name != name || PlayerProfile.SoftCurrency != coins)
        {
            Fault($"After a {(killed ? "kill" : "quit")} the profile of {name} with {coins} coins came back as "
                + $"{PlayerProfile.Name} with {PlayerProfile.SoftCurrency}.");
        }
    }

    private void Follow()
    {
        // These subscriptions end with the app's lifetime, so this must run once for each runtime;
        // a second call would count every match twice.
        _ledger.Follow();
        Hub.GameStarted.Subscribe(() => _matches++).Until(App.Lifetime);
    }

    /// <summary>Taps the ways out of whatever is on show until the lobby is back; a restart if it never comes.</summary>
    private bool ReachLobby()
    {
        // A finger still held from a match would get in the way of the taps below.
        _pilot.LetGo();
        // With 30 frames after each try, the lobby gets 1200 frames to appear. A false result
        // means the game was restarted, so callers must not measure then.
        for (var tries = 0; tries < LobbyTries; tries++)
        {
            if (LobbyIsReady)
                return true;

            // Where no way out shows, a player pokes about.
            if (_gameUiHidden && InMatch && !_game.IsVisible("Debug/Modal"))
                ShowGameUi();
            else if (WayOutOnShow() is { } exit)
                _game.Tap(exit);
            else if (tries % 4 == 3)
                TapAround(1);

            _game.RunFrames(30);
        }

        _stuck++;
        // The situation is described before the restart, which would wipe out what it describes.
        Fault($"The lobby could not be reached; {Situation()}.");
        Restart();
        return false;
    }

    private void ShowGameUi()
    {
        _game.TapDebugOption(HideGameUi);
        _gameUiHidden = false;
    }

    private string Situation()
    {
        // Takes the canvases at the root or one level below it, and lists their active
        // grandchildren, which are the windows.
        var windows = _game.Runtime.Scene.FindAll<UiCanvas>().Where(canvas => canvas.Transform.Parent?.Parent is null)
            .SelectMany(canvas => canvas.Transform.Children)
            .SelectMany(panel => panel.Children)
            .Where(window => window.SceneObject.IsActive)
            .Select(window => window.SceneObject.Path);
        return $"the lobby is {(_game.LobbyIsShown ? "" : "not ")}shown, a match is {(InMatch ? "" : "not ")}on, "
            + $"an advert is {(_game.AdvertIsOpen ? "" : "not ")}open, time runs at {UpdateSystem.TimeScale}; "
            + $"the window is {Display.Width}x{Display.Height}; "
            + $"taps reach {string.Join(", ", _game.Tappable)}; active are {string.Join(", ", windows)}";
    }

    private SceneObject? WayOutOnShow()
    {
        // These are tried in order before the search by name, so an advert is closed before the
        // windows it may cover, and a match is left only when nothing else here can be tapped.
        string[] first = ["Rewarded/CloseAdvert", "Interstitial/CloseAdvert", "Revive/Decline", "GoalPopup/Continue",
            "RatingPrompt/NoThanks", "MatchDisplay/Home"];
        foreach (var name in first)
        {
            if (_game.CanTap(name))
                return _game.Element(name);
        }

        // The pattern may match anywhere in a name, so the tap test is what rules out controls
        // that are hidden or covered. Null tells ReachLobby to poke about instead.
        return _game.Runtime.Scene.FindAll<UiControl>()
            .Select(control => control.SceneObject)
            .Where(element => WayOut.IsMatch(element.Name) && _game.CanTap(element.Path))
            .FirstOrDefault();
    }

    private void Check()
    {
        _ledger.Settle();
        CheckPositions();
        CountProblems();
    }

    private void CheckPositions()
    {
        // Between levels there is no floor to hold positions against.
        if (_game.Find<LevelSpawner>().CurrentLevel?.Plan is not { } plan)
            return;

        foreach (var blob in BlobSystem.Blobs)
            CheckPlace(plan, "A blob", blob.SceneObject.Name, blob.Position);

        foreach (var food in _game.Find<FoodSpawner>().SpawnedEntities)
            CheckPlace(plan, "Food", food.SceneObject.Name, food.Position);
    }

    /// <summary>
    /// The fault's text includes the position to two decimals, so the same blob astray in two
    /// places makes two entries, while one that stays put makes one.
    /// </summary>
    private void CheckPlace(FloorPlan plan, string kind, string name, Vector2 position)
    {
        // A hair of tolerance for rounding at a wall.
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !plan.Contains(position, -0.05f))
            Fault($"{kind} ({name}) is at ({position.X:F2}, {position.Y:F2}), outside the walls.");
    }

    private void CountProblems()
    {
        foreach (var problem in _game.Problems)
        {
            if (problem.Level == LogLevel.Error)
            {
                Fault($"Logged: {problem}");
            }
            else
            {
                _warnings++;
                Note($"Warned: {problem}");
            }
        }

        // Each problem is counted once only because the list is emptied here, after every pass.
        _game.ForgetProblems();
    }

    private void Fault(string text)
    {
        // Repeats are counted too, so the number of errors can exceed the number of texts kept.
        _errors++;
        Note(text);
    }

    /// <summary>Keeps the first time of each kind of fault.</summary>
    private void Note(string text)
    {
        // The cap is tested first, so after 200 entries neither collection grows and the soak's
        // own notes do not pass for a leak.
        if (_faults.Count < 200 && _noted.Add(text))
            _faults.Add($"{GameSeconds / 60:F1} min: {text}");
    }
}
