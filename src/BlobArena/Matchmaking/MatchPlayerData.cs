using Blobs;
using Skins.Data;

namespace Matchmaking;

/// <summary>One participant of the match. The record outlives its blobs and is shared with whoever shows it.</summary>
public sealed class MatchPlayerData
{
    public string Name = "";
    public SkinElementsData SkinData;
    public bool ControlledByPlayer;
    public bool PlayerRevivedAlready;

    /// <summary>The likes at the last ranking.</summary>
    public float TotalScore;

    public bool HasBlob;

    /// <summary>The blob last attached; it is this participant's only while <see cref="HasBlob"/> is set.</summary>
    public Blob? Blob;

    public void UpdateScore() => TotalScore = HasBlob ? Blob!.ScoreValue : 0;
}
