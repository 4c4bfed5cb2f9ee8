using Blobs;
using Visuals;

namespace Harness;

public static class BlobPlacement
{
    /// <summary>Moves a blob at once, without its eating what lies on the way.</summary>
    public static void PlaceAt(this Blob blob, Vector2 position)
    {
        blob.SetPosition(position.XY0());
        blob.SceneObject.Get<FoodConsumption>().SetPrevPos();
    }

    /// <summary>Gives a blob these likes, and the size that goes with them without growing into it.</summary>
    public static void Resize(this Blob blob, float likes)
    {
        blob.ScoreValue = likes;
        blob.SceneObject.Get<ModelScaleAdjuster>().UpdateScale(new Vector2(blob.MassDiameter), force: true);
    }
}
