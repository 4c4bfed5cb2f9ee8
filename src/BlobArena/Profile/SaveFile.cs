using Profile.Records;

namespace Profile;

/// <summary>
/// The profile's file. It always holds a whole profile, the old or the new one, and what could not be read is never
/// written over.
/// </summary>
internal sealed class SaveFile(string path, RecordSerializer serializer)
{
    public const string UnreadableSuffix = ".unreadable";
    public const string DraftSuffix = ".tmp";

    /// <summary>
    /// A real save is a few kilobytes; decoding takes memory in step with the size of the file. A larger profile is
    /// not written, since it could not be read back.
    /// </summary>
    private const long MaxBytes = 1 << 20;

    private bool _holdsUnreadable;

    /// <summary>The saved profile, or null without a file. An unreadable file is set aside, and throws.</summary>
    public PlayerData? Read()
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Length > MaxBytes)
                throw new InvalidDataException($"The file is larger than {MaxBytes} bytes");
            return serializer.Deserialize<PlayerData>(stream);
        }
        catch (Exception)
        {
            _holdsUnreadable = !TrySetAside();
            throw;
        }
    }

    public void Write(PlayerData data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (_holdsUnreadable && File.Exists(path))
            SetAside();
        _holdsUnreadable = false;

        var draft = path + DraftSuffix;
        using (var stream = File.Create(draft))
        {
            serializer.Serialize(stream, data);
            if (stream.Length > MaxBytes)
                throw new InvalidDataException($"The profile takes more than {MaxBytes} bytes");
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private void SetAside() => File.Move(path, path + UnreadableSuffix, overwrite: true);

    private bool TrySetAside()
    {
        try
        {
            SetAside();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
