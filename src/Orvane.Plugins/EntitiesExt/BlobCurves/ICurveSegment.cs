namespace EntitiesExt.BlobCurves;

/// <summary>One cubic piece of a baked curve.</summary>
public interface ICurveSegment<out TValue>
{
    /// <summary>The value at the place whose <see cref="BlobCurveSegment.PowerSerial"/> is given.</summary>
    TValue Sample(Vector4 timeSerial);
}
