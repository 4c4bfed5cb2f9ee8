namespace Orvane.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on: at the next turn of a phase once some engine time has passed.</summary>
public readonly record struct Delay(FramePhase Phase, float Duration = 0)
{
    public static Delay NextFrame => new(FramePhase.Frame);

    public static Delay FixedStep => new(FramePhase.FixedStep);

    public static Delay EndOfFrame => new(FramePhase.EndOfFrame);

    public static Delay Seconds(float seconds) => new(FramePhase.Frame, seconds);
}
