/*
 * Copies a tree in two passes. CopyTree first builds all the dormant objects with a bare twin for
 * each component, and notes every source and its copy in _copies. Only then does Copy fill the
 * twins' serialized fields, so a field can refer to any part of the tree, even one that comes
 * later. The pairs belong to a single copy, which is why each call to Copy makes its own copier.
 */
using System.Collections;

namespace Orvane.Engine.Scenes;

/// <summary>Copies a tree of scene objects by way of its components' serialized fields.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneComponent> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyTree(root, parent: null);
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._copies[component], SerializedType.Of(component.GetType()));

        return copy;
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = SceneObject.Dormant(source.Name, parent, source.IsSwitchedOn);
        // Set before any component is attached, so no twin is told of a layer change.
        copy.Layer = source.Layer;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        _copies.Add(source, copy);
        _copies.Add(source.Transform, copy.Transform);

        foreach (var component in source.Components)
        {
            var twin = (SceneComponent)SerializedType.Of(component.GetType()).Create();
            copy.Attach(twin);
            _copies.Add(component, twin);
            _components.Add(component);
        }

        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, copy.Transform);

        return copy;
    }

    private object CopyFields(object source, object target, SerializedType type)
    {
        foreach (var field in type.Fields)
            field.Set(target, field.IsPlainValue ? field.Get(source) : CopyValue(field.Get(source)));

        return target;
    }

    private object? CopyValue(object? value)
    {
        // A reference into the tree becomes its copy; one that leads outside has no pair and is
        // kept as it is.
        if (value is SceneObject or Transform or SceneComponent)
            return _copies.GetValueOrDefault(value, value);

        if (value is null || SerializedType.Of(value.GetType()) is not { IsShared: false } type)
            return value;

        switch (value)
        {
            case Array array:
                // The clone keeps the element type and length, and each slot is then overwritten
                // with its own copy.
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(CopyValue(items.GetValue(i)), i);

                return items;

            case IList list:
                var listCopy = (IList)type.Create();
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));

                return listCopy;

            case IDictionary map:
                var mapCopy = (IDictionary)type.Create();
                // Keys are carried over as they are; only values are copied.
                foreach (DictionaryEntry entry in map)
                    mapCopy.Add(entry.Key, CopyValue(entry.Value));

                return mapCopy;

            default:
                // Such objects are not noted in _copies, so one held by two fields ends up as two
                // copies.
                return CopyFields(value, type.Create(), type);
        }
    }
}
