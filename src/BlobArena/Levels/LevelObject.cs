using Data;
using EditorExtensions.Attributes;
using Foods;
using Pooling;
using UtilityGame;

namespace Levels;

/// <summary>The root of a level. It lays out pooled pieces along its floor plan and returns them afterwards.</summary>
public sealed class LevelObject : SceneComponent, IValidatable
{
    [Serialized, RequireInput] private FloorPlan _plan = null!;

    /// <summary>A piece one unit long and thick, which is stretched along every wall of the plan.</summary>
    [Serialized, RequireInput] private Template _wallPrefab = null!;

    /// <summary>Pieces one unit square, which are stretched over the whole plan.</summary>
    [Serialized] private List<Template> _coveringPrefabs = [];

    /// <summary>The pieces placed by hand.</summary>
    [Serialized] private List<LevelElementData> _levelElementData = [];

    private readonly HashSet<LevelElement> _spawnedLevelElements = [];
    private bool _isConstructed;

    public FloorPlan Plan => _plan;

    public IEnumerable<LevelElementData> Placements =>
        _coveringPrefabs.Select(CoverPlan).Concat(_plan.Walls.Select(PlaceWall)).Concat(_levelElementData);

    public void AttachTo(Transform parent)
    {
        Transform.SetParent(parent);
        Transform.LocalScale = Vector3.One;
    }

    public void ConstructLevel()
    {
        if (_isConstructed)
            return;

        CreateLevelElements();
        _isConstructed = true;
    }

    public void CreateLevelElements()
    {
        _spawnedLevelElements.Clear();
        foreach (var placement in Placements)
        {
            if (placement.Prefab is null)
            {
                Log.Warning(this.ComponentName() + "has Prefab missing. Please re-save this level");
                continue;
            }

            var piece = placement.Prefab.Pool<LevelElement>();
            piece.AttachTo(Transform, placement.Position, placement.Rotation);
            piece.SetScale(placement.Scale);
            _spawnedLevelElements.Add(piece);
        }
    }

    public void ApplyLevelBackground(Material material) =>
        SceneObject.FindBelow<LevelBackground>()?.SetBackground(material);

    public void DecommissionLevel()
    {
        foreach (var piece in _spawnedLevelElements)
            piece.Decommission();

        _spawnedLevelElements.Clear();
        _isConstructed = false;
    }

    IEnumerable<string> IValidatable.FindFaults() => _levelElementData
        .Where(placement => placement.Prefab?.Prototype.FindBelow<FoodGenerator>() is not null)
        .Where(placement => !_plan.Contains(placement.Position.XY()))
        .Select(placement => $"the generator at {placement.Position.XY():F0} is off the floor");

    protected override void OnCreated() =>
        Hub.NewLevelElement.Subscribe(piece => _spawnedLevelElements.Add(piece)).Until(Lifetime);

    private LevelElementData CoverPlan(Template prefab) => new()
    {
        Prefab = prefab,
        Position = new Vector3(_plan.Bounds.Centre, 0),
        Scale = new Vector3(_plan.Bounds.Size, 1),
    };

    private LevelElementData PlaceWall(WallSegment wall)
    {
        var along = wall.To - wall.From;
        return new LevelElementData
        {
            Prefab = _wallPrefab,
            Position = new Vector3(wall.From + along / 2, 0),
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X)),
            Scale = new Vector3(along.Length(), _plan.WallThickness, 1),
        };
    }
}
