namespace Orvane.Engine.Entities;

/// <summary>Lists by entity. A list that its entity has given up is emptied and serves the next one.</summary>
internal sealed class BufferStore<T>() : ComponentStore<List<T>>(typeof(T))
{
    private readonly Stack<List<T>> _spare = new();

    private protected override void Occupy(Entity entity)
    {
        base.Occupy(entity);
        this[entity] = _spare.TryPop(out var list) ? list : [];
    }

    private protected override void Vacate(Entity entity)
    {
        var list = this[entity];
        list.Clear();
        _spare.Push(list);
        base.Vacate(entity);
    }
}
