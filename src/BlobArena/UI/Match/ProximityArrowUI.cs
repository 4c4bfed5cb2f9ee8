using Data;
using Data.Damage;
using Data.Transformation;
using Data.UI;
using Data.Volume;
using EntitiesExt;
using HybridUtility.Data;
using Pooling;
using UpdateSys;
using UtilityGame;

namespace UI.Match;

/// <summary>
/// Keeps a detector on the player, and points an arrow at each blob that it finds out of sight: a warning at those with
/// more likes, a plain one at the rest.
/// </summary>
public sealed class ProximityArrowUI : SceneComponent, IUpdatable, IEntitySupplier
{
    /// <summary>Where the detector waits until there is a player to follow.</summary>
    private static readonly Vector2 FarAway = new(100000);

    /// <summary>How far beyond the player's rim blobs are found, at the least.</summary>
    [Serialized] private float _extraTestDistance = 20;

    /// <summary>The distance grows with the view, to this multiple of the way from its middle to a corner.</summary>
    [Serialized] private float _reachOverView = 1.1f;

    /// <summary>Pixels between the arrows and the edges of a screen of the reference resolution.</summary>
    [Serialized] private Vector2 _screenOffset = new(100);
    [Serialized] private Vector2 _referenceResolution = new(1080, 1920);

    /// <summary>The camera's view radius at which an arrow has scale 1.</summary>
    [Serialized] private float _referenceOrthoSize = 13;
    [Serialized, RequireInput] private Sprite _dangerSprite = null!;
    [Serialized, RequireInput] private Sprite _safeSprite = null!;
    [Serialized, RequireInput] private Camera _camera = null!;
    [Serialized, RequireInput] private Template _arrowItemPrefab = null!;
    [Serialized, Auto] private EntityContainer _entityContainer = null!;

    private readonly List<ProximityArrowItem> _items = [];

    public void SetupEntity(Entity entity, CommandBuffer ecb)
    {
        ecb.Set(entity, new Position(FarAway));
        ecb.Set(entity, new TestRadius(_extraTestDistance));
    }

    public void Initialize(Entity playerEntity)
    {
        AddCopyTarget(playerEntity);
        this.StartUpdate();
    }

    public void AddCopyTarget(Entity player)
    {
        _entityContainer.Initialize();
        _entityContainer.Set(new CopyPositionFrom(player));
        _entityContainer.Set(new CopyRadiusFrom(player));
        _entityContainer.Set(new Ownership(player));
    }

    public void DoLogic()
    {
        if (!_entityContainer.HasComponent<ProximityUIData>())
        {
            DecommissionAllItems();
            return;
        }

        var view = _camera.View;
        var shown = 0;
        foreach (var record in _entityContainer.GetBuffer<ProximityUIData>())
        {
            if (!view.Contains(record.HitPos))
                Point(shown++, record);
        }

        DecommissionFrom(shown);
        ReachPast(view);
    }

    public void DecommissionAllItems() => DecommissionFrom(0);

    public void OnSystemUpdate(float deltaTime) => DoLogic();

    protected override void OnCreated()
    {
        Hub.CurrentPlayerSpawned.Subscribe(Initialize).Until(Lifetime);
        Hub.Cleanup.Subscribe(DecommissionAllItems).Until(Lifetime);
    }

    protected override void OnDisabled() => this.StopUpdate();

    private void Point(int index, in ProximityUIData record)
    {
        var scale = new Vector3(_camera.ViewRadius / _referenceOrthoSize);
        if (index == _items.Count)
        {
            _items.Add(_arrowItemPrefab.Pool<ProximityArrowItem>());
            _items[index].AttachTo(Transform, scale);
        }

        var screenSize = ResolutionDetector.SafeArea.Size;
        var screenOffset = _screenOffset * screenSize / _referenceResolution;
        var arrow = _items[index];
        arrow.SetScale(scale);
        arrow.SetSprite(record.HasLargerScore ? _dangerSprite : _safeSprite);
        arrow.SetPosition(_camera, record.HitPos, screenOffset, record.DirectionToBlob.XY(), screenSize);
    }

    private void ReachPast(in Rect view)
    {
        var distance = MathF.Max(_extraTestDistance, _reachOverView * view.Size.Length() / 2);
        _entityContainer.SetDirect(_entityContainer.Get<TestRadius>() with { InitialExtraRadius = distance });
    }

    private void DecommissionFrom(int index)
    {
        for (var surplus = index; surplus < _items.Count; surplus++)
            _items[surplus].Decommission();

        _items.RemoveRange(index, _items.Count - index);
    }
}
