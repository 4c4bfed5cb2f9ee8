namespace UtilityGame;

/// <summary>A component of which the scene has one, found by its type on first request.</summary>
public abstract class Singleton<T> : SceneComponent where T : Singleton<T>
{
    private static readonly Lock _lock = new();

    // Needs no reset: the end of a run destroys the instance, and a destroyed one is searched for again.
    private static T? _instance;

    /// <summary>The instance, or null when no active object carries one.</summary>
    public static T? Instance
    {
        get
        {
            lock (_lock)
                return ObjectExists ? _instance : _instance = Runtime.Current.Scene.FindAll<T>().FirstOrDefault();
        }
    }

    /// <inheritdoc cref="Instance"/>
    public static T? InstanceNoVerbose => Instance;

    /// <summary>Whether an instance has been found and still lives. It does not search.</summary>
    public static bool ObjectExists => _instance is { IsDestroyed: false };
}
