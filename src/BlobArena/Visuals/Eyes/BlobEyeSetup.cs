/*
 * Initialize opens the minimum eyes and lists the other points as free; SetEyeQuantity then opens
 * or shrinks extras until the count fits. An extra's index moves between _unUsedIndexes and
 * _takenIndexes, while _eyesInUse counts minimum and extra eyes alike. Initialize only adds to
 * these lists, so Cleanup has to come before the next skin.
 */
using Data.Blobs;
using Pooling;
using Skins;

namespace Visuals.Eyes;

/// <summary>
/// The small eyes of one blob or preview. The skin's first points always carry an eye; extra ones open and close on
/// random others. All go back to their pool when their owner is switched off.
/// </summary>
public sealed class BlobEyeSetup : SceneComponent
{
    [Serialized, RequireInput, Embed] private SmallEyeSettings _smallEyeSettings = null!;
    [Serialized, RootOnly] private SpriteSorter _spriteSorter = null!;
    [Serialized, RequireInput] private Transform _parentTo = null!;

    // Without those that are shrinking away.
    private readonly List<BlobPart> _eyesInUse = [];
    /// <summary>
    /// Holds just the extra eyes. The minimum ones are never entered here, so a random removal
    /// cannot pick them.
    /// </summary>
    private readonly List<PartToIndex> _takenIndexes = [];
    private readonly List<int> _unUsedIndexes = [];
    private BodySkinElement? _bodySkinElement;
    private int _blobId;
    private Entity _referenceEntity;

    /// <param name="referenceEntity">The entity on whose clock the eyes move.</param>
    public void Initialize(int blobId, BodySkinElement bodyData, Entity referenceEntity)
    {
        (_blobId, _bodySkinElement, _referenceEntity) = (blobId, bodyData, referenceEntity);
        // With 6 points and a minimum of 2, points 0 and 1 get their eyes now and 2 to 5 become
        // free.
        for (var index = 0; index < bodyData.SmallEyesData.Count; index++)
        {
            if (index < bodyData.MinimumEyeQuantity)
                SpawnEyeForIndex(index);
            else
                _unUsedIndexes.Add(index);
        }
    }

    public void Cleanup()
    {
        // Going by the children finds the shrinking eyes too.
        for (var i = _parentTo.Children.Count - 1; i >= 0; i--)
            _parentTo.Children[i].SceneObject.Find<BlobPart>()?.Decommission();

        _eyesInUse.Clear();
        _takenIndexes.Clear();
        _unUsedIndexes.Clear();
        // Without a body SetEyeQuantity does nothing, so a score that arrives before the next
        // Initialize opens no eyes.
        _bodySkinElement = null;
    }

    /// <summary>
    /// The cast drops the fraction, so a curve value of 3.9 asks for 3 eyes.
    /// </summary>
    public void SetEyeQuantityByScore(float score) =>
        SetEyeQuantity((int)_smallEyeSettings.EyeQuantityToMass.Evaluate(score));

    public void SetEyeQuantity(int eyeCount) => SetEyeQuantity(eyeCount, _bodySkinElement?.MaxEyeQuantity ?? 0);

    public void SetEyeQuantity(int eyeCount, int maxQuantity)
    {
        if (_bodySkinElement is not { MinimumEyeQuantity: var minimum })
            return;

        // The maximum is applied last and so wins over the minimum. With a minimum of 2 and a
        // maximum of 5, asking for 0 gives 2 and asking for 9 gives 5.
        var wanted = Math.Min(Math.Max(eyeCount, minimum), maxQuantity);
        // Each pass uses up a free index, so maxQuantity must not exceed the number of points that
        // the skin has.
        while (_eyesInUse.Count < wanted)
            SpawnRandomUnusedEye();

        RemoveExcessEyes(_eyesInUse.Count - wanted, minimum);
    }

    /// <summary>
    /// Needs the body that Initialize stores. It leaves both index lists alone, so an eye opened
    /// directly through here is not one that RemoveExcessEyes can choose.
    /// </summary>
    public BlobPart SpawnEyeForIndex(int index)
    {
        var body = _bodySkinElement!;
        var eye = _smallEyeSettings.Prefab.Pool<BlobPart>();
        eye.AttachTo(_parentTo);
        eye.SetOffset(body.SmallEyesData[index].Offset);
        eye.ScaleFromTo(0, body.InitialSmallEyeScale, _smallEyeSettings.SmallEyeScaleSpeedRnd);
        eye.SetVariant(Rng.Pick(body.SmallEyeVariants));
        eye.UpdateEncoder(_blobId);
        eye.AddToSpriteSorter(_spriteSorter);
        eye.Initialize(_referenceEntity);
        _eyesInUse.Add(eye);
        return eye;
    }

    public void SpawnRandomUnusedEye()
    {
        var index = TakeRandom(_unUsedIndexes);
        _takenIndexes.Add(new PartToIndex(index, SpawnEyeForIndex(index)));
    }

    public void RemoveExcessEyes(int toRemove, int minimumEyeCount)
    {
        for (var removed = 0; removed < toRemove && _eyesInUse.Count > minimumEyeCount; removed++)
        {
            var (index, eye) = TakeRandom(_takenIndexes);
            // The eye only starts to shrink here. It stops counting as in use at once, and its
            // point is free again, so a new eye may open there while the old one is still closing.
            eye.ScaleFromTo(eye.ScaleFactor, 0, _smallEyeSettings.SmallEyeScaleSpeedRnd);
            _eyesInUse.Remove(eye);
            _unUsedIndexes.Add(index);
        }
    }

    /// <summary>Appends where each open eye is in the world.</summary>
    public void CopyAllEyesPositionsTo(List<Vector2> buffer)
    {
        foreach (var eye in _eyesInUse)
            buffer.Add(eye.Position);
    }

    protected override void OnDisabled() => Cleanup();

    private static T TakeRandom<T>(List<T> items)
    {
        var place = Rng.Range(0, items.Count);
        var item = items[place];
        items.RemoveAt(place);
        return item;
    }

    private readonly record struct PartToIndex(int Index, BlobPart Part);
}
