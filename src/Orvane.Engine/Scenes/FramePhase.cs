namespace Orvane.Engine.Scenes;

/// <summary>The points of a frame at which routines go on, in order.</summary>
public enum FramePhase
{
    /// <summary>None or several times a frame.</summary>
    FixedStep,

    /// <summary>After the components' per-frame hooks, before the entity simulation.</summary>
    Frame,

    /// <summary>After the entity simulation.</summary>
    Late,

    /// <summary>After drawing.</summary>
    EndOfFrame,
}
