namespace Orvane.Engine;

/// <summary>The running application as game code sees it, whichever host it has.</summary>
public static class App
{
    private static readonly Dictionary<Type, object> Services = [];

    public static Subject<bool> FocusChanged { get; } = new();

    public static Subject<bool> PauseChanged { get; } = new();

    /// <summary>Published once, after the last pause and before the scene is torn down.</summary>
    public static Subject<Unit> Quitting { get; } = new();

    public static Lifetime Lifetime => Runtime.Current.Lifetime;

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static TimeProvider WallClock => Runtime.Current.Options.WallClock;

    /// <summary>The frames a second that the host paces itself to.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; }

    public static void OpenUrl(string url) => Runtime.Current.Options.OpenUrl(url);

    /// <summary>The run's one service of a kind: the host's stand-in if it gave one, else the local one.</summary>
    public static T Service<T>(Func<T> createLocal)
        where T : class
    {
        if (!Services.TryGetValue(typeof(T), out var service))
        {
            service = Runtime.Current.Options.Services.OfType<T>().FirstOrDefault() ?? createLocal();
            Services.Add(typeof(T), service);
        }

        return (T)service;
    }

    internal static void Reset()
    {
        Services.Clear();
        TargetFrameRate = 60;
        VerticalSync = true;
    }
}
