/*
 * Takes a colour apart into boxed floats and puts it together again. Members, Split and Build
 * share one order, r, g, b, a, and must change together.
 */
using Profile.Records;

namespace Profile;

/// <summary>Saves a colour as four named floats, whatever the engine's colour type holds.</summary>
internal sealed class ColorSerializationSurrogate : IRecordLayout
{
    private const string R = "r";
    private const string G = "g";
    private const string B = "b";
    private const string A = "a";

    public IReadOnlyList<RecordMember> Members { get; } =
        [new(R, typeof(float)), new(G, typeof(float)), new(B, typeof(float)), new(A, typeof(float))];

    public object?[] Split(object source)
    {
        var color = (Rgba)source;
        return [color.R, color.G, color.B, color.A];
    }

    /// <summary>
    /// Unboxing needs exact floats: a null or a value of another type throws.
    /// </summary>
    public object Build(object?[] values) =>
        new Rgba((float)values[0]!, (float)values[1]!, (float)values[2]!, (float)values[3]!);
}
