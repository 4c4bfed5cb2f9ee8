/*
 * Checks the file header, then finds the format and data chunks by name. Each search starts again
 * from the first chunk, so neither their order nor other chunks between them matter.
 * SoundClip.Read turns the InvalidDataException thrown here into a content fault.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvane.Engine.Audio;

/// <summary>Reads WAV files of mono 16-bit samples.</summary>
internal static class WaveReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static SoundClip Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        var format = FindChunk(file, "fmt "u8);
        // These are little-endian pairs: format 1, one channel and, at bytes 14 and 15, 16 bits. A
        // match also proves that there are at least 16 bytes, so the rate at byte 4 can be read.
        if (format is not [1, 0, 1, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
            throw new InvalidDataException("a sound must be mono, 16-bit and uncompressed");

        var sampleRate = ReadInt32LittleEndian(format[4..]);
        if (sampleRate <= 0)
            throw new InvalidDataException("the WAV file has no sample rate");

        // The cast drops an odd last byte: 5 bytes give 2 samples.
        return new SoundClip(MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8)).ToArray(), sampleRate);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var start = FileHeaderSize; start + ChunkHeaderSize <= file.Length;)
        {
            var size = ReadUInt32LittleEndian(file[(start + name.Length)..]);
            var body = file[(start + ChunkHeaderSize)..];
            // This also keeps the casts to int below in range.
            if (size > body.Length)
                break;
            if (file[start..].StartsWith(name))
                return body[..(int)size];

            // Chunks are padded to an even size.
            start += ChunkHeaderSize + (int)(size + size % 2);
        }

        throw new InvalidDataException("the WAV file is cut short");
    }
}
