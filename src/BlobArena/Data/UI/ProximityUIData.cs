namespace Data.UI;

/// <summary>A nearby blob that an arrow points at.</summary>
public struct ProximityUIData : IBufferElement
{
    public Vector3 DirectionToBlob;
    public Vector2 HitPos;
    public bool HasLargerScore;
}
