namespace Orvane.Engine.Content;

/// <summary>Data that a designer authors and that all of its users share. Each runtime loads its own.</summary>
public abstract class DataAsset
{
    /// <summary>Its path under the content folder, without the extension. One written in place has its field's name.</summary>
    public string AssetId { get; internal set; } = "";

    /// <summary>The last step of <see cref="AssetId"/>.</summary>
    public string AssetName => AssetId[(AssetId.LastIndexOf('/') + 1)..];

    public override string ToString() => $"{AssetName} ({GetType().Name})";
}
