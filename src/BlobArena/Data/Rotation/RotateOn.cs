namespace Data.Rotation;

/// <summary>The axis, of unit length, about which the entity spins.</summary>
public struct RotateOn(float x, float y, float z) : IComponent
{
    public Vector3 Axis = new(x, y, z);
}
