namespace Levels;

/// <summary>Where one piece of a level goes, in the form in which a level is edited rather than played.</summary>
public sealed class LevelDataElement
{
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public Template? Prefab;

    public LevelDataElement(Vector3 position, Quaternion rotation, Vector3 scale, Template? prefab) =>
        (Position, Rotation, Scale, Prefab) = (position, rotation, scale, prefab);

    private LevelDataElement() { }
}
