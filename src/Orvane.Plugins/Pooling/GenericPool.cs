using UtilityGame;

namespace Pooling;

/// <summary>The instances of one template, each either in use or available.</summary>
public class GenericPool(Template template, int id)
{
    private readonly List<IGenericPoolElement> _elementBuffer = [];

    public Template Template { get; } = template;

    /// <summary>What the pool's elements carry as their <see cref="IGenericPoolElement.PoolRef"/>.</summary>
    public int Id { get; } = id;

    // The sets enumerate by the history of adds and removes, never by hash code, so takes repeat from run to run.
    public SlotSet<IGenericPoolElement> InUseElements { get; } = [];

    public SlotSet<IGenericPoolElement> AvailableElements { get; } = [];

    public bool HasAvailableElements => AvailableElements.Count > 0;

    public int AvailableElementsCount => AvailableElements.Count;

    public bool HasInUseElements => InUseElements.Count > 0;

    public int GetTotalObjectCount() => InUseElements.Count + AvailableElements.Count;

    /// <summary>Moves the first available element into use.</summary>
    public T PoolFirst<T>() where T : class, IGenericPoolElement
    {
        if (AvailableElements.Count == 0)
            throw new InvalidOperationException($"The pool of {Template.Name} has no available element.");

        var element = AvailableElements.First();
        AvailableElements.Remove(element);
        InUseElements.Add(element);
        return (T)element;
    }

    /// <summary>Destroys the available elements beyond the first <paramref name="count"/>.</summary>
    public virtual void TrimTo(int count)
    {
        if (count < 0)
            return;

        Snapshot(AvailableElements);
        for (var i = count; i < _elementBuffer.Count; i++)
        {
            RemoveFromPool(_elementBuffer[i]);
            _elementBuffer[i].SceneObject.Destroy();
        }
    }

    /// <summary>Takes a new element in, as one that is in use.</summary>
    public void AddToPool(IGenericPoolElement element)
    {
        element.PoolRef = Id;
        InUseElements.Add(element);
    }

    public void ReturnToPool(IGenericPoolElement element)
    {
        AvailableElements.Add(element);
        InUseElements.Remove(element);
        element.IsCommissioned = false;
    }

    public void RemoveFromPool(IGenericPoolElement element)
    {
        AvailableElements.Remove(element);
        InUseElements.Remove(element);
    }

    /// <summary>Decommissions everything in use, and forgets whatever does not return by itself.</summary>
    public void ForceDecommissionAll()
    {
        Snapshot(InUseElements);
        foreach (var element in _elementBuffer)
            element.Decommission();
        InUseElements.Clear();
    }

    private void Snapshot(SlotSet<IGenericPoolElement> elements)
    {
        _elementBuffer.Clear();
        _elementBuffer.AddRange(elements);
    }
}
