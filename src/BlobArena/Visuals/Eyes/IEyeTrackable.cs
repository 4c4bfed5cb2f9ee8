namespace Visuals.Eyes;

/// <summary>Something whose eyes look where it is going.</summary>
public interface IEyeTrackable
{
    /// <summary>Unit vectors, or zero.</summary>
    IStream<Vector2> MovementDirectionChanged { get; }
}
