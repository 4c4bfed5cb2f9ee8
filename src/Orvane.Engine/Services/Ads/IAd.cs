namespace Orvane.Engine.Services;

/// <summary>A place for adverts of one kind. Requests are answered through its events, never within the call.</summary>
public interface IAd
{
    IStream<Unit> Loaded { get; }

    /// <summary>Carries the reason.</summary>
    IStream<string> LoadFailed { get; }

    IStream<Unit> Clicked { get; }

    void Load();
}
