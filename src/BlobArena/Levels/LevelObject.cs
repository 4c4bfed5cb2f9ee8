using Data;
using EditorExtensions.Attributes;
using Foods;
using Pooling;
using UtilityGame;
using static System.FormattableString;

namespace Levels;

/// <summary>
/// The root of a level. It lays out pooled pieces from its placement records and returns them afterwards. The records
/// begin with those that its floor plan implies, which are made as the level loads.
/// </summary>
[AddButton("CopyData", nameof(CopyData))]
[AddButton("CopyDataToLevelElementData", nameof(CopyDataToLevelElementData))]
public sealed class LevelObject : SceneComponent, IDerivesValues, IValidatable
{
    /// <summary>The placements as they are edited; the two commands copy them to and from those that are played.</summary>
    [Serialized] public List<LevelDataElement> LevelDataElements = [];

    /// <summary>
    /// The placements that are played. The content gives the pieces placed by hand; those that cover the plan and
    /// line its walls are put in front of them as the level loads.
    /// </summary>
    [Serialized] private List<LevelElementData> _levelElementData = [];

    [Serialized, RequireInput] private FloorPlan _plan = null!;

    /// <summary>A piece one unit long and thick, which is stretched along every wall of the plan.</summary>
    [Serialized, RequireInput] private Template _wallPrefab = null!;

    /// <summary>Pieces one unit square, which are stretched over the whole plan.</summary>
    [Serialized] private List<Template> _coveringPrefabs = [];

    private readonly HashSet<LevelElement> _spawnedLevelElements = [];
    private bool _isConstructed;

    public FloorPlan Plan => _plan;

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
        foreach (var placement in _levelElementData)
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

    /// <summary>Rebuilds the edited placements from those that are played.</summary>
    public void CopyData()
    {
        LevelDataElements.Clear();
        foreach (var placement in _levelElementData)
            LevelDataElements.Add(new(placement.Position, placement.Rotation, placement.Scale, placement.Prefab));
    }

    /// <summary>Rebuilds the placements that are played from those that are edited.</summary>
    public void CopyDataToLevelElementData()
    {
        _levelElementData.Clear();
        foreach (var element in LevelDataElements)
        {
            _levelElementData.Add(new LevelElementData
            {
                Position = element.Position,
                Rotation = element.Rotation,
                Scale = element.Scale,
                Prefab = element.Prefab,
            });
        }
    }

    void IDerivesValues.DeriveValues()
    {
        _levelElementData = [.. _coveringPrefabs.Select(CoverPlan), .. _plan.Walls.Select(PlaceWall), .. _levelElementData];
        CopyData();
    }

    IEnumerable<string> IValidatable.FindFaults() => _levelElementData
        .Where(placement => placement.Prefab?.Prototype.FindBelow<FoodGenerator>() is not null)
        .Where(placement => !_plan.Contains(placement.Position.XY()))
        .Select(placement => Invariant($"the generator at {placement.Position.XY():F0} is off the floor"));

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
