namespace Orvane.Engine.UI;

/// <summary>Fades or locks everything under it at once. At alpha 0 the pointer passes through.</summary>
public sealed class UiGroup : SceneComponent
{
    [Serialized] private float _alpha = 1;
    [Serialized] private bool _interactable = true;
    [Serialized] private bool _blocksPointer = true;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0, 1); }

    /// <summary>
    /// While this is off the controls under it keep their look and stop the pointer, but do not answer.
    /// </summary>
    public bool Interactable { get => _interactable; set => _interactable = value; }

    /// <summary>While this is off the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get => _blocksPointer; set => _blocksPointer = value; }
}
