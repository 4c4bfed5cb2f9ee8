/*
 * Loads the top-level properties of the JSON object into a dictionary during construction,
 * converting each value once into the types it can be read as. A getter then looks up its key and
 * picks the field of its own type. A missing key gives the fallback silently, while a held value
 * of the wrong type goes through Refuse, which warns and gives the fallback. Later changes to the
 * file do not reach an existing instance.
 */
using System.Text.Json;

namespace Orvane.Engine.Services;

/// <summary>
/// Remote settings from an optional JSON object in the data folder, read once. A file or a value that cannot be used
/// gives one warning, and the game's own value stands.
/// </summary>
public sealed class FileRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private readonly Dictionary<string, Value> _values = [];
    private readonly HashSet<string> _reportedKeys = [];

    public FileRemoteSettings(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        // The file is optional, so its absence leaves the dictionary empty without a warning.
        if (!File.Exists(path))
            return;

        try
        {
            using var file = File.OpenRead(path);
            using var document = JsonDocument.Parse(file);
            // A root that is not an object throws InvalidOperationException here, which the filter
            // below catches. Of two properties with the same name, the later wins.
            foreach (var property in document.RootElement.EnumerateObject())
                _values[property.Name] = Value.From(property.Value);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Drops what was stored before the failure, so that the file counts as a whole or not
            // at all.
            _values.Clear();
            Log.Warning($"RemoteSettings:: Ignoring {path}, which is not a readable JSON object: {exception.Message}");
        }
    }

    public int GetInt(string key, int fallback) =>
        _values.TryGetValue(key, out var value) ? value.Int ?? Refuse(key, "a 32-bit integer", fallback) : fallback;

    public long GetLong(string key, long fallback) =>
        _values.TryGetValue(key, out var value) ? value.Long ?? Refuse(key, "a 64-bit integer", fallback) : fallback;

    public float GetFloat(string key, float fallback) =>
        _values.TryGetValue(key, out var value) ? value.Float ?? Refuse(key, "a number", fallback) : fallback;

    public bool GetBool(string key, bool fallback) =>
        _values.TryGetValue(key, out var value) ? value.Bool ?? Refuse(key, "true or false", fallback) : fallback;

    public string GetString(string key, string fallback) =>
        _values.TryGetValue(key, out var value) ? value.Text ?? Refuse(key, "a text", fallback) : fallback;

    private T Refuse<T>(string key, string expected, T fallback)
    {
        // Add returns false for a key already in the set, so a key read every frame, or as several
        // types, warns once.
        if (_reportedKeys.Add(key))
            Log.Warning($"RemoteSettings:: Ignoring \"{key}\" in {FileName}, which is not {expected}.");
        return fallback;
    }

    /// <summary>A JSON value as each of the types that it can stand for.</summary>
    private readonly record struct Value(int? Int, long? Long, float? Float, bool? Bool, string? Text)
    {
        /// <summary>
        /// 3 fills Int, Long and Float, 3000000000 only Long and Float, and 1.5 only Float. Null,
        /// arrays and objects leave every field null, so each getter refuses them.
        /// </summary>
        public static Value From(JsonElement json) => json.ValueKind switch
        {
            JsonValueKind.Number => new Value
            {
                Int = json.TryGetInt32(out var small) ? small : null,
                Long = json.TryGetInt64(out var large) ? large : null,
                Float = json.TryGetSingle(out var real) && float.IsFinite(real) ? real : null,
            },
            JsonValueKind.True or JsonValueKind.False => new Value { Bool = json.GetBoolean() },
            JsonValueKind.String => new Value { Text = json.GetString() },
            _ => default,
        };
    }
}
