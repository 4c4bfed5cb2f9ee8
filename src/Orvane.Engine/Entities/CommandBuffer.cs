namespace Orvane.Engine.Entities;

/// <summary>
/// Changes to a world, recorded now and applied in the same order by <see cref="PlayBack"/>. A command for an entity
/// that has been destroyed by then does nothing.
/// </summary>
public sealed class CommandBuffer
{
    private readonly World _world;
    private readonly List<Command> _commands;
    private Payloads?[] _payloads;

    /// <summary>Set once <see cref="PlayBackAndRenew"/> has handed this buffer's storage on.</summary>
    private bool _closed;

    public CommandBuffer(World world) : this(world, [], []) { }

    private CommandBuffer(World world, List<Command> commands, Payloads?[] payloads) =>
        (_world, _commands, _payloads) = (world, commands, payloads);

    private enum Verb : byte
    {
        Add,
        Remove,
        Write,
        Destroy,
    }

    /// <summary>Creates an entity without components. No query sees it until those recorded for it arrive.</summary>
    public Entity Create() => _world.Create();

    public void Destroy(Entity entity) => Record(new Command(Verb.Destroy, entity));

    /// <summary>Destroys the entities that match now.</summary>
    public void Destroy(Query query)
    {
        foreach (var entity in query)
            Destroy(entity);
    }

    /// <summary>Adds a zero component or an empty buffer. One that is already there keeps its value.</summary>
    public void Add<T>(Entity entity) where T : struct => Record(new Command(Verb.Add, entity, _world.StoreOf<T>()));

    /// <summary>Adds the component if need be, and gives it the value.</summary>
    public void Add<T>(Entity entity, in T value) where T : struct, IComponent
    {
        Add<T>(entity);
        Set(entity, value);
    }

    public void Remove<T>(Entity entity) => Record(new Command(Verb.Remove, entity, _world.StoreOf<T>()));

    /// <summary>Removes the component from the entities that match now.</summary>
    public void Remove<T>(Query query)
    {
        foreach (var entity in query)
            Remove<T>(entity);
    }

    /// <summary>Sets a component that the entity will have by then; it is an error if it has not.</summary>
    public void Set<T>(Entity entity, in T value) where T : struct, IComponent
    {
        if (IsClosed())
            return;

        var values = PayloadsOf<T, Values<T>>();
        RecordWrite<T>(entity, values, values.Keep(value));
    }

    public void Append<T>(Entity entity, in T element) where T : struct, IBufferElement =>
        RecordEdit<T>(entity, replaces: false).Add(element);

    /// <summary>Replaces the entity's buffer by whatever the returned list holds at the playback.</summary>
    public List<T> SetBuffer<T>(Entity entity) where T : struct, IBufferElement =>
        RecordEdit<T>(entity, replaces: true);

    public void PlayBack()
    {
        if (_commands.Count == 0)
            return;

        for (var i = 0; i < _commands.Count; i++)
            Apply(_commands[i]);

        _commands.Clear();
        foreach (var payloads in _payloads)
            payloads?.Clear();
    }

    /// <summary>
    /// Plays the buffer back and closes it, and returns a new buffer that goes on with its storage. Whatever is
    /// recorded into the closed one later is refused with an error, so that a handle kept across the playback does
    /// not slip its commands into a later one.
    /// </summary>
    public CommandBuffer PlayBackAndRenew()
    {
        PlayBack();
        var next = new CommandBuffer(_world, _commands, _payloads);
        _closed = true;
        return next;
    }

    private void Apply(in Command command)
    {
        var (verb, entity, store, payloads, payload) = command;
        switch (verb)
        {
            case Verb.Add:
                _world.Add(entity, store!);
                break;
            case Verb.Remove:
                _world.Remove(entity, store!);
                break;
            case Verb.Destroy:
                _world.Destroy(entity);
                break;
            case Verb.Write when store!.Has(entity):
                payloads!.Write(_world, entity, payload);
                break;
            case Verb.Write when _world.IsAlive(entity):
                Log.Error($"CommandBuffer:: Cannot set {store!.Type.Name}: {entity} has none.");
                break;
        }
    }

    private List<T> RecordEdit<T>(Entity entity, bool replaces) where T : struct, IBufferElement
    {
        if (IsClosed())
            return [];

        var edits = PayloadsOf<T, BufferEdits<T>>();
        RecordWrite<T>(entity, edits, edits.Begin(replaces, out var elements));
        return elements;
    }

    private void RecordWrite<T>(Entity entity, Payloads payloads, int payload) =>
        _commands.Add(new Command(Verb.Write, entity, _world.StoreOf<T>(), payloads, payload));

    private void Record(in Command command)
    {
        if (!IsClosed())
            _commands.Add(command);
    }

    private bool IsClosed()
    {
        if (_closed)
            Log.Error("CommandBuffer:: Recorded into after its playback, so the change is dropped; take the open one.");
        return _closed;
    }

    private TPayloads PayloadsOf<T, TPayloads>() where TPayloads : Payloads, new() =>
        (TPayloads)(ComponentId.PlaceIn(ref _payloads, ComponentId.Of<T>()) ??= new TPayloads());

    private readonly record struct Command(
        Verb Verb, Entity Entity, ComponentStore? Store = null, Payloads? Payloads = null, int Payload = 0);

    /// <summary>The recorded values of one type, kept apart from the commands so that none is boxed.</summary>
    private abstract class Payloads
    {
        public abstract void Write(World world, Entity entity, int payload);

        public abstract void Clear();
    }

    private sealed class Values<T> : Payloads where T : struct, IComponent
    {
        private readonly List<T> _values = [];

        public int Keep(in T value)
        {
            _values.Add(value);
            return _values.Count - 1;
        }

        public override void Write(World world, Entity entity, int payload) => world.Get<T>(entity) = _values[payload];

        public override void Clear() => _values.Clear();
    }

    private sealed class BufferEdits<T> : Payloads where T : struct, IBufferElement
    {
        private readonly List<bool> _replaces = [];
        private readonly List<List<T>> _elements = [];

        public int Begin(bool replaces, out List<T> elements)
        {
            var payload = _replaces.Count;
            _replaces.Add(replaces);
            if (payload == _elements.Count)
                _elements.Add([]);
            elements = _elements[payload];
            elements.Clear();
            return payload;
        }

        public override void Write(World world, Entity entity, int payload)
        {
            var buffer = world.GetBuffer<T>(entity);
            if (_replaces[payload])
                buffer.Clear();
            buffer.AddRange(_elements[payload]);
        }

        public override void Clear() => _replaces.Clear();
    }
}
