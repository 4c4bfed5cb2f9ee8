namespace Orvane.Engine.Navigation;

/// <summary>
/// The serialised form of grid graphs. Each is a mark, its layout, and a byte for every node: the node's room, which is
/// its distance from the nearest wall in steps of <see cref="RoomStep"/>, and 0 where nothing can stand.
/// </summary>
public static class GridFormat
{
    public const float RoomStep = 0.5f;

    private const int Mark = 0x31445247;

    public static byte[] Write(GridLayout layout, ReadOnlySpan<byte> room)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Mark);
        writer.Write(layout.Origin.X);
        writer.Write(layout.Origin.Y);
        writer.Write(layout.Spacing);
        writer.Write((ushort)layout.Columns);
        writer.Write((ushort)layout.Rows);
        writer.Write(room);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a run of whole graphs.</exception>
    public static List<GridGraph> Read(byte[] bytes)
    {
        const int headerLength = 20;
        using var reader = new BinaryReader(new MemoryStream(bytes));
        List<GridGraph> graphs = [];
        while (Left() > 0)
        {
            if (Left() < headerLength || reader.ReadInt32() != Mark)
                throw new InvalidDataException("These bytes are not a grid graph.");

            var origin = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var layout = new GridLayout(origin, reader.ReadSingle(), reader.ReadUInt16(), reader.ReadUInt16());
            if (!(layout.Spacing > 0) || layout.NodeCount <= 0 || layout.NodeCount > Left())
                throw new InvalidDataException("The grid graph is damaged.");

            graphs.Add(new GridGraph(layout, reader.ReadBytes(layout.NodeCount)));
        }

        return graphs;

        long Left() => bytes.Length - reader.BaseStream.Position;
    }
}
