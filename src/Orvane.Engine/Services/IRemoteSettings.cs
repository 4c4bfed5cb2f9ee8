namespace Orvane.Engine.Services;

/// <summary>Values that override the game's own by key. Each read gives its fallback where none is held.</summary>
public interface IRemoteSettings
{
    int GetInt(string key, int fallback);

    long GetLong(string key, long fallback);

    float GetFloat(string key, float fallback);

    bool GetBool(string key, bool fallback);

    string GetString(string key, string fallback);
}
