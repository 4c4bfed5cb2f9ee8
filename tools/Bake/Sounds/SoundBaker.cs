/*
 * Renders the YAML recipes under the content folder through Synthesiser and writes each to the
 * matching path under baked/. Old WAV files go first, so a deleted recipe leaves no sound behind.
 * Faults in a recipe are rethrown with its path, as Score and Synthesiser do not know which file
 * they work on.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Bake.Sounds;

/// <summary>Bakes each recipe into a mono 16-bit WAV file.</summary>
internal static class SoundBaker
{
    private static readonly IDeserializer Yaml =
        new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public static void Bake(string content)
    {
        var output = Directory.CreateDirectory(Path.Combine(content, "baked", SourceSet.Sounds.Folder));
        foreach (var old in output.GetFiles("*.wav"))
            old.Delete();

        foreach (var recipe in SourceSet.Sounds.Files(content))
            Bake(Path.Combine(content, recipe), Path.Combine(content, "baked", Path.ChangeExtension(recipe, "wav")));
    }

    private static void Bake(string recipePath, string wavPath)
    {
        try
        {
            // The samples are finished before Write creates the file, so a faulty recipe leaves no
            // partial WAV.
            Write(wavPath, Synthesiser.Render(Yaml.Deserialize<Recipe>(File.ReadAllText(recipePath))));
        }
        catch (YamlException fault)
        {
            throw new InvalidDataException($"{recipePath}:{fault.Start.Line}:{fault.Start.Column}: {fault.Message}");
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"{recipePath}: {fault.Message}");
        }
    }

    private static void Write(string path, double[] samples)
    {
        // BinaryWriter picks the width by type, so shorts take 2 bytes and ints 4, as the header
        // needs. restOfHeader counts what follows the size field up to the samples: 4 + 24 + 8 =
        // 36.
        const short uncompressed = 1, channels = 1, bits = 16;
        const int formatSize = 16, restOfHeader = 36;
        var dataSize = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(restOfHeader + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write(bits);
        file.Write("data"u8);
        file.Write(dataSize);
        // Relies on Normalise to keep samples within -1 and 1; beyond that they would not fit a
        // short.
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
