namespace Orvane.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int CellCount { get; }

    /// <summary>The cell's length along the list, in canvas units.</summary>
    float CellSize(int index);

    /// <summary>Fills a view from <see cref="RecyclingList.TakeCell"/> for a cell that is coming into sight.</summary>
    ListCell CellAt(RecyclingList list, int index);
}
