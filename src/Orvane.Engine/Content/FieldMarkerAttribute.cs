namespace Orvane.Engine.Content;

/// <summary>Tells the content loader more about a serialized field. Nothing reads a marker once content has loaded.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class FieldMarkerAttribute : Attribute
{
    public virtual bool IsRequired => false;

    /// <summary>Whether no two assets may hold the same value in the field.</summary>
    public virtual bool IsUnique => false;

    /// <summary>The objects, best first, on which to look for a reference that content leaves out.</summary>
    public virtual IEnumerable<SceneObject> Candidates(SceneObject owner) => [];
}
