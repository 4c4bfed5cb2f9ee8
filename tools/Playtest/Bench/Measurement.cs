namespace Playtest.Bench;

/// <summary>What the frames of one measured match cost and held.</summary>
internal sealed class Measurement(int frames)
{
    public double[] FrameMs { get; } = new double[frames];

    public int[] DrawCalls { get; } = new int[frames];

    public int[] Blobs { get; } = new int[frames];

    public int[] Food { get; } = new int[frames];

    /// <summary>The seed of the match, which may be above the one asked for.</summary>
    public int Seed { get; init; }

    public double MatchStartMs { get; set; }

    /// <summary>The frame in which the match starts also draws the lobby on its way out.</summary>
    public int MatchStartDrawCalls { get; init; }

    public long Bytes { get; set; }

    public int Collections { get; set; }

    /// <summary>The most that the pilot held at the end of a frame.</summary>
    public float MostPilotLikes { get; set; }

    public SortedDictionary<string, int> AbilityUses { get; set; } = [];

    public double MeanMs => FrameMs.Average();

    public double MsOfSlowest(double share) => FrameMs.OrderDescending().ElementAt((int)(share * FrameMs.Length));

    /// <summary>Takes in a repeat of the same match: each frame's shorter time, and the worse of the counts.</summary>
    public void Merge(Measurement repeat)
    {
        if (!Food.SequenceEqual(repeat.Food))
            throw new InvalidOperationException("The same seed gave another match.");

        for (var frame = 0; frame < FrameMs.Length; frame++)
            FrameMs[frame] = Math.Min(FrameMs[frame], repeat.FrameMs[frame]);

        MatchStartMs = Math.Min(MatchStartMs, repeat.MatchStartMs);
        Bytes = Math.Max(Bytes, repeat.Bytes);
        Collections = Math.Max(Collections, repeat.Collections);
        MostPilotLikes = Math.Max(MostPilotLikes, repeat.MostPilotLikes);
    }
}
