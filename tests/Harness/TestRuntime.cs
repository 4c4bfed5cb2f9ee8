using System.Reflection;
using System.Runtime.CompilerServices;
using Bootstrap;

namespace Harness;

/// <summary>
/// The headless host: runs frames on request, in a data folder of its own. Disposing it fails if an error or a warning
/// was logged that nobody expected.
/// </summary>
public partial class TestRuntime : IDisposable
{
    public const float DefaultFrameTime = 1 / 60f;

    private static readonly ContentSource RealContent = new(Repository.ContentFolder);

    private readonly List<LogMessage> _problems = [];
    private readonly string _scratchFolder = Path.Combine(Path.GetTempPath(), $"blob-arena-{Guid.NewGuid():N}");

    /// <summary>Starts with all of the game's code and the real content at hand, but with no scene.</summary>
    /// <param name="configure">Changes the options, as in <c>options => options with { Seed = 7 }</c>.</param>
    public TestRuntime(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var options = new RuntimeOptions
        {
            Assemblies = Game.Assemblies,
            Content = RealContent,
            DataFolder = _scratchFolder,
            Scene = null,
            Seed = 1,
            WallClock = WallClock,
        };

        Directory.CreateDirectory(_scratchFolder);
        Log.Written += Record;
        try
        {
            Runtime = Runtime.Start(configure?.Invoke(options) ?? options);
        }
        catch
        {
            Release();
            throw;
        }
    }

    public Runtime Runtime { get; private set; }

    public ContentLibrary Content => Runtime.Content;

    public string DataFolder => Runtime.Options.DataFolder;

    public SettableClock WallClock { get; } = new();

    /// <summary>The errors and warnings that have been logged and not yet expected.</summary>
    public IReadOnlyList<LogMessage> Problems => _problems;

    /// <summary>The components in the scene that have been active at some time, and so have subscribed.</summary>
    public int CreatedComponents =>
        Runtime.Scene.FindAll<SceneComponent>(includeInactive: true).Count(c => c.IsCreated);

    /// <summary>Starts with the caller's own types too, and with these YAML files laid over the real content.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static TestRuntime With(params (string Id, string Yaml)[] files)
    {
        var caller = Assembly.GetCallingAssembly();
        return new TestRuntime(options => options with
        {
            Assemblies = [.. options.Assemblies, caller],
            Content = files.Length == 0 ? RealContent : Overlaid(files),
        });
    }

    public static ContentSource Overlaid(params (string Id, string Yaml)[] files) =>
        new(Repository.ContentFolder, files.ToDictionary(file => file.Id + ".yaml", file => file.Yaml));

    public SceneObject Spawn(string templateId, Transform? parent = null) =>
        Content.Get<Template>(templateId).Instantiate(parent);

    /// <summary>The first component of the type in the scene, active or not.</summary>
    public T Find<T>() => Runtime.Scene.FindAll<T>(includeInactive: true).First();

    public void RunFrames(int count, float frameTime = DefaultFrameTime)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(frameTime);
    }

    /// <summary>Runs frames until the condition holds, and returns how many that took.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, float frameTime = DefaultFrameTime)
    {
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
                return frames;

            Runtime.RunFrame(frameTime);
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.{ProblemReport()}");
    }

    /// <summary>Quits as a user does, or dies without a word, and starts again on the same data folder.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Runtime.Quit();

        Runtime = Runtime.Start(Runtime.Options);
    }

    /// <summary>Fails unless problems with this text were logged; takes them off the list and returns how many.</summary>
    public int ExpectLogged(string text)
    {
        var count = _problems.RemoveAll(problem => problem.Text.Contains(text, StringComparison.Ordinal));
        return count > 0 ? count : throw new InvalidOperationException($"'{text}' was not logged.{ProblemReport()}");
    }

    public void ForgetProblems() => _problems.Clear();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Release();
        if (_problems.Count > 0)
            throw new InvalidOperationException($"The log has unexpected problems.{ProblemReport()}");
    }

    private string ProblemReport() => string.Concat(_problems.Distinct().Take(5).Select(problem => $"\n{problem}"));

    private void Record(LogMessage message)
    {
        if (message.Level != LogLevel.Info)
            _problems.Add(message);
    }

    private void Release()
    {
        Log.Written -= Record;
        if (Directory.Exists(_scratchFolder))
            Directory.Delete(_scratchFolder, recursive: true);
    }
}
