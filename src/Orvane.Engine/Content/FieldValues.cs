namespace Orvane.Engine.Content;

/// <summary>What content says for each field of one object, once later files have overridden earlier ones.</summary>
internal sealed class FieldValues : Dictionary<SerializedField, (ContentNode Node, ReadContext Context)>;
