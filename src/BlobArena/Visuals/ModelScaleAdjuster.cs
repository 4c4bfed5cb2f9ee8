/*
 * UpdateScale either jumps to the new size or joins the update loop, which moves the model by at
 * most _scaleAdjustSpeed a second and leaves once the size is reached.
 */
using UpdateSys;
using UtilityGame;

namespace Visuals;

/// <summary>Eases a blob's model to the size that its mass asks for.</summary>
public sealed class ModelScaleAdjuster : SceneComponent, IUpdatable
{
    [Serialized] private float _scaleAdjustSpeed = 10;
    [Serialized, RequireInput] private Transform _model = null!;

    private Vector2 _destScale;

    public void UpdateScale(Vector2 scale, bool force)
    {
        // Stored before Show, which compares against it: a forced size then counts as reached and
        // ends any easing still under way.
        _destScale = scale;
        if (force)
            Show(scale);
        else
            this.StartUpdate();
    }

    public void SetScale(float x, float y, float z) => _model.LocalScale = new Vector3(x, y, z);

    public void OnSystemUpdate(float deltaTime) =>
        Show(mathx.MoveTowards(_model.LocalScale.XY(), _destScale, _scaleAdjustSpeed * deltaTime));

    protected override void OnDisabled() => this.StopUpdate();

    private void Show(Vector2 scale)
    {
        SetScale(scale.X, scale.Y, 1);
        if (scale == _destScale)
            this.StopUpdate();
    }
}
