namespace Levels;

/// <summary>Where one piece of a level goes.</summary>
public struct LevelElementData()
{
    [Serialized] public Vector3 Position;
    [Serialized] public Quaternion Rotation = Quaternion.Identity;
    [Serialized] public Vector3 Scale = Vector3.One;
    [Serialized] public Template? Prefab;
}
