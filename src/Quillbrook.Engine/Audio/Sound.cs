/*
 * Parses a wave file once, in the constructor, into samples that voices then read frame by frame.
 * The loop walks the chunks, taking the format from one and the samples from another, and skips
 * the rest; the check after it rejects whatever did not add up.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillbrook.Engine;

/// <summary>A clip from a 16-bit PCM wave file with one or two channels.</summary>
public sealed class Sound
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    /// <summary>
    /// Interleaved by channel: frame 2 is at 4 and 5 in stereo, and at 2 for both sides in mono.
    /// </summary>
    private readonly short[] samples = [];
    private readonly int channels;

    public Sound(string name, ReadOnlySpan<byte> wave)
    {
        Name = name;
        bool isPcm16 = false;
        for (int at = RiffHeaderSize; wave.StartsWith("RIFF"u8) && at + ChunkHeaderSize <= wave.Length;)
        {
            var rest = wave[(at + ChunkHeaderSize)..];
            // A chunk that claims more than the file holds is cut to what is left.
            var chunk = rest[..(int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wave[(at + 4)..]), rest.Length)];
            if (wave[at..].StartsWith("fmt "u8) && chunk.Length >= 16)
            {
                isPcm16 = chunk[0] == 1 && chunk[14] == 16;
                channels = chunk[2];
                SampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            }
            else if (wave[at..].StartsWith("data"u8))
            {
                samples = MemoryMarshal.Cast<byte, short>(chunk).ToArray();
            }

            // Chunks start at even offsets, so one of 5 bytes takes 8 + 5 + 1 = 14.
            at += ChunkHeaderSize + chunk.Length + (chunk.Length % 2);
        }

        // At least one whole frame is required, since Voice divides by FrameCount.
        if (!isPcm16 || channels is not (1 or 2) || SampleRate <= 0 || samples.Length < channels)
        {
            throw new InvalidDataException($"The sound \"{name}\" is not a 16-bit PCM wave file.");
        }

        FrameCount = samples.Length / channels;
    }

    public string Name { get; }

    internal int SampleRate { get; }

    internal int FrameCount { get; }

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[((frame + 1) * channels) - 1]) / 32768;
}
