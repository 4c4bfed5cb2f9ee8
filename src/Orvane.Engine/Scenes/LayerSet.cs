namespace Orvane.Engine.Scenes;

/// <summary>A choice among the 32 layers that a scene object can lie on. Content gives it as a list of layers.</summary>
public readonly record struct LayerSet(uint Bits) : IContentValue<LayerSet>
{
    public const int LayerCount = 32;

    public static LayerSet None => default;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet Of(int layer) => new(1u << layer);

    public static LayerSet Read(ContentNode node, ContentLibrary library) =>
        node.IsList ? node.Items.Aggregate(None, (set, item) => set | Read(item, library)) : Of(ReadLayer(node));

    public bool Has(int layer) => (Bits & 1u << layer) != 0;

    internal static int ReadLayer(ContentNode node) =>
        node.AsInt() is >= 0 and < LayerCount and var layer ? layer : throw node.Fault("a layer is from 0 to 31");
}
