namespace Playtest.Bench;

/// <summary>The benchmark's figures. A frame is everything but the calls to OpenGL.</summary>
internal sealed record BenchReport
{
    public required double MeanFrameMs { get; init; }

    public required double P99FrameMs { get; init; }

    /// <summary>Bodies, the collider index, and the blobs' eating and magnets with all they set off.</summary>
    public required double PhysicsStepMs { get; init; }

    public required double BytesPerFrame { get; init; }

    public required int Gen0Collections { get; init; }

    /// <summary>The most in a frame.</summary>
    public required int DrawCalls { get; init; }

    /// <summary>The mean frame with ten times the food on ten times the area, over that without.</summary>
    public required double FoodScaleRatio { get; init; }

    /// <summary>The frame in which Play is pressed, with warm pools.</summary>
    public required double MatchStartMs { get; init; }

    public required double WorstFrameMs { get; init; }

    public required int MostBlobs { get; init; }

    /// <summary>Below the most, since an eaten opponent takes a moment to come back.</summary>
    public required double MeanBlobs { get; init; }

    public required int LeastFood { get; init; }

    public required double MeanFood { get; init; }

    public required double MeanFoodAtTenTimes { get; init; }

    /// <summary>
    /// The pilot's most likes with ten times the food. A blob is 0.3 wide a like, and one wider than half the square
    /// has every heart in view, which makes <see cref="FoodScaleRatio"/> measure the view rather than the food.
    /// </summary>
    public required int MostPilotLikesAtTenTimes { get; init; }

    public required SortedDictionary<string, int> AbilityUses { get; init; }

    public required int Runs { get; init; }
}
