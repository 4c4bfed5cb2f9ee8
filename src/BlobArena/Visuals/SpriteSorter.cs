/*
 * Gives sprites consecutive drawing orders, starting from a set base plus a hash of the object's
 * position. In automatic mode a late update recomputes that hash and renumbers only if it changed,
 * while SetSortingOrder renumbers at once. Joining or leaving renumbers nothing by itself, so a
 * group that stands still keeps its old numbers until a sort is asked for.
 */
using UpdateSys;
using UtilityGame;

namespace Visuals;

/// <summary>
/// Keeps a group of sprites together in the drawing order, on consecutive orders from a base that gameplay sets plus
/// the group's height. Sprites that join or leave count from the next sort.
/// </summary>
public sealed class SpriteSorter : SceneComponent, ILateUpdatable
{
    private const int EngineOrderMaxLimit = short.MaxValue;
    private const int EngineOrderMinLimit = short.MinValue;

    [Serialized] private int _sortingOrder;

    /// <summary>Whether the group's height counts.</summary>
    [Serialized] private bool _updateAutomatically = true;

    /// <summary>From back to front.</summary>
    [Serialized] private List<SpriteVisual> _controlledRenderers = [];

    private readonly List<SpriteVisual> _tempRenderers = [];
    /// <summary>
    /// Holds the callers' own lists by reference, so what they add or remove later counts at the
    /// next sort without another call.
    /// </summary>
    private readonly List<List<SpriteVisual>> _tempRendererCollections = [];
    private int _sortHash;

    public void SetSortingOrder(int order)
    {
        _sortingOrder = order;
        UpdateSortOrder();
    }

    public void AddTempRenderer(SpriteVisual renderer) => _tempRenderers.Add(renderer);

    public void RemoveTempRenderer(SpriteVisual renderer) => _tempRenderers.Remove(renderer);

    public void AddTempRenderers(List<SpriteVisual> renderers) => _tempRendererCollections.Add(renderers);

    public void RemoveTempRenderers(List<SpriteVisual> renderers) => _tempRendererCollections.Remove(renderers);

    public void ClearTempRenderers() => _tempRenderers.Clear();

    public void UpdateSortOrder()
    {
        // A base of 100 and a hash of -40000 give -39900, which is raised to -32768. A start of
        // 32767 or more drops instead: with 3 controlled and 2 single temporary sprites it becomes
        // 32762.
        var order = Math.Max(_sortingOrder + _sortHash, EngineOrderMinLimit);
        if (order >= EngineOrderMaxLimit)
            order = EngineOrderMaxLimit - (_controlledRenderers.Count + _tempRenderers.Count);

        Number(_controlledRenderers, ref order);
        foreach (var collection in _tempRendererCollections)
            Number(collection, ref order);

        // Numbered last, so these get the highest orders of the group.
        Number(_tempRenderers, ref order);
    }

    public void UpdateHash()
    {
        var prevHash = _sortHash;
        _sortHash = Transform.Position.ToSortHash();
        if (_sortHash != prevHash)
            UpdateSortOrder();
    }

    public void OnSystemLateUpdate(float deltaTime) => UpdateHash();

    protected override void OnEnabled()
    {
        if (!_updateAutomatically)
            return;

        this.StartLateUpdate();
        UpdateSortOrder();
    }

    protected override void OnDisabled()
    {
        this.StopLateUpdate();
        // Drops only the sprites added singly; whole lists stay until RemoveTempRenderers takes
        // them out.
        ClearTempRenderers();
    }

    private static void Number(List<SpriteVisual> renderers, ref int order)
    {
        foreach (var renderer in renderers)
            renderer.SortingOrder = order++;
    }
}
