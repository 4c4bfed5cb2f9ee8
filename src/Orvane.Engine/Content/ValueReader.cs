/*
 * Turns content nodes into typed values and stores them in the fields of objects. Gather pairs
 * nodes with fields without reading them, Fill reads them and checks required and unique fields,
 * and Finish lets the target derive values and report faults, which needs the fields filled.
 * FillRecord runs the three in a row for records and assets, whereas TemplateBuilder calls them
 * separately for components. Read picks a reader by type and returns to FillRecord for nested
 * records, so content of any depth is handled by recursion.
 */
using System.Collections;
using System.Reflection;

namespace Orvane.Engine.Content;

/// <summary>Reads nodes as values of a given type, and fills and checks the fields of components, assets and records.</summary>
internal sealed class ValueReader(ContentLibrary library)
{
    /// <summary>
    /// Sixteen steps of `extends` pass and the seventeenth faults, which also ends a cycle without
    /// tracking the ids visited.
    /// </summary>
    private const int DeepestExtension = 16;

    /// <summary>
    /// Shared by all readers, which is why each entry is handed the library instead of capturing
    /// one. Read adds an entry for each content value type it meets.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, ContentLibrary, object?>> Simple = new()
    {
        [typeof(string)] = (node, _) => node.Text,
        [typeof(bool)] = (node, _) => node.AsBool(),
        [typeof(int)] = (node, _) => node.AsInt(),
        [typeof(uint)] = (node, _) => node.As<uint>("a whole number"),
        [typeof(long)] = (node, _) => node.As<long>("a whole number"),
        [typeof(ulong)] = (node, _) => node.As<ulong>("a whole number"),
        [typeof(float)] = (node, _) => node.AsFloat(),
        [typeof(double)] = (node, _) => node.As<double>("a number"),
        [typeof(Vector2)] = (node, _) => node.AsVector2(),
        [typeof(Vector3)] = (node, _) => node.AsVector3(),
        [typeof(Vector4)] = (node, _) => node.AsVector4(),
        [typeof(Quaternion)] = (node, _) => node.AsRotation(),
        [typeof(Template)] = (node, library) => library.LoadTemplate(node.Text, node),
        [typeof(Type)] = (node, library) => library.Types.Resolve(node.Text, typeof(object), node),
    };

    /// <summary>
    /// Maps declaring type, field name and value to the object that took the value first. As the
    /// declaring type counts, subclasses share one set of values for an inherited field.
    /// </summary>
    private readonly Dictionary<(Type, string, object), object> _uniqueValues = [];

    public object? Read(ContentNode node, Type type, ReadContext context)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null is a value for references and nullable structs only; for a plain `int` it goes on
        // to the reader below.
        if (node.IsNull && (underlying is not null || !type.IsValueType))
            return null;

        type = underlying ?? type;
        if (Simple.TryGetValue(type, out var read))
            return read(node, library);

        if (type.IsEnum)
            return node.AsEnum(type);

        // The first read of such a type stores its delegate in Simple, so later reads end at the
        // lookup above.
        if (SerializedType.Of(type).IsContentValue)
            return (Simple[type] = ReaderOf(type))(node, library);

        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type, context);

        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(node, type, context);

        if (type == typeof(Callback))
            return LinksOf(context, node).ResolveCallback(node, context);

        // An interface given as a scalar is a reference to something in the scene; given as a map
        // it goes on to ReadRecord, where `type` names the class.
        if (SceneLinks.CanLinkTo(type) || (type.IsInterface && node.IsScalar))
            return LinksOf(context, node).Resolve(node, type, context);

        // A scalar is the id of an asset kept elsewhere, while a map describes an asset in place.
        return type.IsAssignableTo(typeof(DataAsset)) && node.IsScalar ? ReadAssetId(node, type) : ReadRecord(node, type, context);
    }

    public object Create(ContentNode typeName, Type kind) =>
        SerializedType.Of(library.Types.Resolve(typeName.Text, kind, typeName)).Create();

    public void FillRecord(object target, ContentNode node, ReadContext context)
    {
        // These values live for this call only, since a record is read in one go, unlike a
        // component whose draft collects from several documents.
        FieldValues values = [];
        GatherWithBases(target, node, context, values, depth: 0);
        Fill(target, values, node);
        Finish(target, node);
    }

    /// <summary>Notes what the node says for each field: by name, as the shorthand field, or in the order declared.</summary>
    public void Gather(object target, ContentNode node, ReadContext context, FieldValues values)
    {
        var type = SerializedType.Of(target.GetType());
        if (node.IsMap || node.IsNull)
        {
            foreach (var (key, value) in node.Entries)
            {
                // A value noted earlier for the same field is replaced together with its context,
                // which is how an extending node overrides its parent. On records, `type` and
                // `extends` are passed over unless a field bears that name, as other methods here
                // use them.
                if (type.Find(key.Text) is { } field)
                    values[field] = (value, context);
                else if (target is SceneComponent || key.Text is not ("type" or "extends"))
                    library.Report(key.Fault($"{target.GetType().Name} has no field '{key.Text}'"));
            }
        }
        else if (Array.Find(type.Fields, field => field.IsShorthand) is { } shorthand)
        {
            values[shorthand] = (node, context);
        }
        else if (node.IsList && target is not SceneComponent && node.Items.Count <= type.Fields.Length)
        {
            // Zip stops at the shorter side, so `[1, 2]` for a record of three fields sets the
            // first two and leaves the third at its default.
            foreach (var (field, item) in type.Fields.Zip(node.Items))
                values[field] = (item, context);
        }
        else
        {
            throw node.Fault($"expected the fields of a {target.GetType().Name}");
        }
    }

    public void Fill(object target, FieldValues values, ContentNode at)
    {
        foreach (var field in SerializedType.Of(target.GetType()).Fields)
        {
            library.Try(() =>
            {
                // Content comes first. Markers are searched only for a component's reference field
                // that content leaves out and that is still null, so a default set by the
                // constructor stays.
                if (values.TryGetValue(field, out var given))
                    field.Set(target, Read(given.Node, field.Type, given.Context with { FieldName = field.Name }));
                else if (target is SceneComponent component && !field.Type.IsValueType && field.Get(target) is null)
                    field.Set(target, FindByMarkers(component, field));

                // A value that failed to load has been reported, and one that is derived comes later.
                var mustBeThere = given.Node?.IsNull ?? (target is not IDerivesValues || field.Markers.Any(m => m.IsRequired));
                // An explicit null is checked here, and a given value is not. A field left out is
                // checked too, unless the target derives its values and no marker demands this
                // one.
                if (mustBeThere && field.Get(target) is null && field.IsRequired)
                    throw (given.Node ?? at).Fault($"{target.GetType().Name} needs '{field.Name}'");

                CheckUnique(target, field, given.Node ?? at);
            });
        }
    }

    public void Finish(object target, ContentNode at)
    {
        try
        {
            (target as IDerivesValues)?.DeriveValues();
            // Comes after DeriveValues so that derived values can be checked as well. These faults
            // are reported one by one rather than thrown, so a target can show several at once.
            foreach (var fault in (target as IValidatable)?.FindFaults() ?? [])
                library.Report(at.Fault(fault));
        }
        catch (ContentException exception)
        {
            library.Report(exception);
        }
        catch (Exception exception)
        {
            // After an earlier fault this is most likely its consequence, and would only confuse.
            if (!library.HasFaults)
                library.Report(at.Fault($"{target.GetType().Name} is incomplete: {exception.Message}"));
        }
    }

    /// <summary>
    /// A static interface method can be called only through a type parameter, so the generic reader
    /// is closed over the type by reflection and kept as a delegate.
    /// </summary>
    private static Func<ContentNode, ContentLibrary, object?> ReaderOf(Type type) => typeof(ValueReader)
        .GetMethod(nameof(ReadContentValue), BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(type)
        .CreateDelegate<Func<ContentNode, ContentLibrary, object?>>();

    private static object? ReadContentValue<T>(ContentNode node, ContentLibrary library)
        where T : IContentValue<T> => T.Read(node, library);

    /// <summary>
    /// Links are absent while an asset is read, because ReadRecord clears the context, so a scene
    /// reference inside an asset faults here.
    /// </summary>
    private static SceneLinks LinksOf(ReadContext context, ContentNode node) =>
        context.Links ?? throw node.Fault("only a template can refer to a scene object");

    /// <summary>
    /// Candidates are tried in the order of the markers, and the first part that fits the field
    /// wins; without one the result is null.
    /// </summary>
    private static object? FindByMarkers(SceneComponent component, SerializedField field) => field.Markers
        .SelectMany(marker => marker.Candidates(component.SceneObject))
        .SelectMany(candidate => SceneLinks.PartsOf(candidate, field.Type))
        .FirstOrDefault();

    private void GatherWithBases(object target, ContentNode node, ReadContext context, FieldValues values, int depth)
    {
        if (node.IsMap && node.Find("extends") is { } parent)
        {
            if (depth == DeepestExtension)
                throw parent.Fault($"'{parent.Text}' extends itself");

            var parentNode = library.FindAssetNode(parent.Text) ?? throw parent.Fault($"no asset '{parent.Text}'");
            // Parents are gathered first, at any depth, so that the node's own values replace
            // theirs in the shared set.
            GatherWithBases(target, parentNode, context, values, depth + 1);
        }

        Gather(target, node, context, values);
    }

    private void CheckUnique(object target, SerializedField field, ContentNode at)
    {
        // Null is not a value to compare, so several objects may leave a unique field unset.
        if (field.Type != typeof(string) || !field.Markers.Any(marker => marker.IsUnique) || field.Get(target) is not { } value)
            return;

        var key = (field.DeclaringType, field.Name, value);
        if (!_uniqueValues.TryAdd(key, target))
            throw at.Fault($"{field.Name} '{value}' is taken by {_uniqueValues[key]}");
    }

    private DataAsset? ReadAssetId(ContentNode node, Type type)
    {
        var asset = library.LoadAsset(node.Text, node);
        // A null asset is passed on without a fault of its own, and Fill does not complain either,
        // since the node itself was not null.
        return asset is null || type.IsInstanceOfType(asset)
            ? asset
            : throw node.Fault($"'{node.Text}' is a {asset.GetType().Name}, not a {type.Name}");
    }

    private object ReadRecord(ContentNode node, Type type, ReadContext context)
    {
        // `type` selects a class to create, unless the declared type has a field of that name,
        // which then receives the entry as its value.
        var typeName = node.IsMap && SerializedType.Of(type).Find("type") is null ? node.Find("type") : null;
        if (typeName is null && type.IsAbstract)
            throw node.Fault($"say which {type.Name} this is, with 'type'");

        var record = typeName is null ? SerializedType.Of(type).Create() : Create(typeName, type);
        if (record is DataAsset asset)
        {
            // An asset described in place has no id of its own and takes the name of the field
            // that holds it.
            asset.AssetId = context.FieldName ?? "";
            context = default;
        }

        FillRecord(record, node, context);
        return record;
    }

    private IList ReadList(ContentNode node, Type type, ReadContext context)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        List<object> items = [];
        foreach (var item in node.Items)
        {
            library.Try(() =>
            {
                if (item.IsNull)
                    throw item.Fault("a list has no empty entries");

                if (Read(item, itemType, context) is { } value)
                    items.Add(value);
            });
        }

        // Made only after reading, because items that give no value are left out and an array's
        // length cannot change later.
        var list = type.IsArray ? Array.CreateInstance(itemType, items.Count) : (IList)SerializedType.Of(type).Create();
        for (var i = 0; i < items.Count; i++)
        {
            // An array is an IList too, but its Add throws, so it is filled by index.
            if (list.IsFixedSize)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }

        return list;
    }

    private IDictionary ReadMap(ContentNode node, Type type, ReadContext context)
    {
        var map = (IDictionary)SerializedType.Of(type).Create();
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var (key, value) in node.Entries)
            library.Try(() => map[Read(key, keyType, context)!] = Read(value, valueType, context));

        return map;
    }
}
