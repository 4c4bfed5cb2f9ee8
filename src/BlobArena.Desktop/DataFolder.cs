using Profile;

namespace BlobArena.Desktop;

/// <summary>
/// Holds the data folder for one copy of the game at a time, once it has made sure that the profile can be written
/// there. The hold is an open file, which the system lets go of however the process ends, so a crash or a kill
/// leaves nothing behind that blocks the next start.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    // Left on disk at exit: deleting it would let one copy that had opened the old file and another that made a new
    // one both hold a lock at once. Only the hold counts, never whether the file is there.
    private const string LockFileName = "in-use.lock";

    // A file created and removed again only to learn whether a folder takes new files.
    private const string ProbeFileName = "write-check.tmp";

    private readonly FileStream _lock;

    private DataFolder(FileStream held) => _lock = held;

    /// <summary>Creates the data folder and its profile folder if needed, and holds it until disposed.</summary>
    /// <exception cref="UsageException">The folder cannot be created or written.</exception>
    /// <exception cref="StartupException">Another copy of the game holds the folder.</exception>
    public static DataFolder Hold(string path)
    {
        var folder = Path.GetFullPath(path);
        var saves = Path.Combine(folder, PlayerProfile.DirName);
        try
        {
            Directory.CreateDirectory(saves);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, folder, failure, creating: true);
        }

        var held = Lock(folder);
        try
        {
            // Only under the hold, so that two copies never meet at the probe.
            Probe(saves);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            held.Dispose();
            throw Unusable(folder, saves, failure);
        }

        return new DataFolder(held);
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            // Unix systems keep no share modes; there .NET stands in for this one with an advisory lock on the whole
            // file, which binds every copy of the game, as each asks for it. The other systems honour it themselves.
            return new FileStream(
                Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unusable(folder, folder, failure);
        }
        catch (IOException)
        {
            // The code for a file that another process holds differs between systems. A folder that takes new
            // files tells it apart from a folder that takes nothing.
            if (Refusal(folder) is { } failure)
                throw Unusable(folder, folder, failure);

            throw new StartupException(
                $"The data folder '{folder}' is in use by another copy of Blob Arena. Quit that one first, or give " +
                "this one another --data-dir.");
        }
    }

    /// <returns>Why the folder takes no new files, or null if it does.</returns>
    private static Exception? Refusal(string folder)
    {
        try
        {
            Probe(folder);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    private static void Probe(string folder)
    {
        using var probe = new FileStream(
            Path.Combine(folder, ProbeFileName), FileMode.Create, FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete, bufferSize: 1, FileOptions.DeleteOnClose);
    }

    /// <param name="place">The folder that refused, the data folder or the one within it.</param>
    private static UsageException Unusable(string folder, string place, Exception failure, bool creating = false)
    {
        var said = failure.Message.ReplaceLineEndings(" ").TrimEnd('.', ' ');
        var reason = FileInTheWay(Path.Combine(folder, PlayerProfile.DirName)) switch
        {
            { } file when file == folder => "it is a file",
            { } file => $"'{file}' is a file",
            null when failure is UnauthorizedAccessException && place == folder => "permission denied",
            null when failure is UnauthorizedAccessException => $"permission denied in '{place}'",
            null when creating => $"it cannot be made there ({said})",
            null => said,
        };
        return new UsageException($"The data folder '{folder}' cannot be used: {reason}.");
    }

    /// <returns>The file that stands where the path or a folder on the way to it should be, if any.</returns>
    private static string? FileInTheWay(string path)
    {
        for (var step = path; step is not null; step = Path.GetDirectoryName(step))
        {
            if (File.Exists(step))
                return step;
        }

        return null;
    }
}
