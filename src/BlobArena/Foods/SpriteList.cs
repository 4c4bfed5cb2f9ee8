namespace Foods;

/// <summary>Pictures for something to take a random look from.</summary>
public sealed class SpriteList : DataAsset
{
    [Serialized(IsShorthand = true)] private List<Sprite> _sprites = [];

    public IReadOnlyList<Sprite> Sprites => _sprites;

    public Sprite PickRandom() => Rng.Pick(_sprites);
}
