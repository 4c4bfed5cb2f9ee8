namespace Orvane.Engine.UI;

/// <summary>What an element asks of the layout that it is in.</summary>
public sealed class UiLayoutItem : SceneComponent
{
    [Serialized] private float _minWidth;
    [Serialized] private float _minHeight;
    [Serialized] private float _grow;
    [Serialized] private bool _ignored;

    public float MinWidth { get => _minWidth; set => _minWidth = value; }

    public float MinHeight { get => _minHeight; set => _minHeight = value; }

    /// <summary>The element's share of the room that a stack has to spare.</summary>
    public float Grow => _grow;

    /// <summary>The element takes no slot and follows its own anchors.</summary>
    public bool Ignored => _ignored;
}
