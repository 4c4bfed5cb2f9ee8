namespace Orvane.Engine.Audio;

/// <summary>A mono recording, held in memory as 16-bit samples. Content names it as its recipe is named.</summary>
public sealed class SoundClip(short[] samples, int sampleRate) : IContentValue<SoundClip>
{
    public int SampleRate => sampleRate;

    public int SampleCount => samples.Length;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    public static SoundClip Read(ContentNode node, ContentLibrary library)
    {
        var path = $"baked/sounds/{node.Text}.wav";
        if (!library.Source.Exists(path))
            throw node.Fault($"no sound '{node.Text}'");

        try
        {
            return library.Source.Cached(path, () => WaveReader.Read(library.Source.ReadBytes(path)));
        }
        catch (InvalidDataException fault)
        {
            throw node.Fault($"sound '{node.Text}' cannot be read: {fault.Message}");
        }
    }
}
