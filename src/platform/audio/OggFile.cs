using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Tamsel.Platform;

/// <summary>An Ogg Vorbis file that is known to be whole, and what can be told of it without decoding.</summary>
internal sealed record OggFile(byte[] Bytes, int Channels, int SampleRate, long Frames)
{
    // Where things are in a page's header.
    private const int FlagsAt = 5;
    private const int FramesAt = 6;
    private const int ChecksumAt = 22;
    private const int SegmentCountAt = 26;
    private const int HeaderLength = 27;
    private const byte LastPageFlag = 4;

    // The same for the first page, whose only segment describes the sound.
    private const int CodecAt = 29;
    private const int ChannelsAt = 39;
    private const int SampleRateAt = 40;

    private static readonly uint[] ChecksumSteps = [.. Enumerable.Range(0, 256).Select(ChecksumStep)];

    // The decoder skips damage without a word, so every page is checked here.
    public static OggFile Read(Stream stream)
    {
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        Expect(bytes.Length >= SampleRateAt + 4 && bytes.AsSpan(CodecAt).StartsWith("vorbis"u8), "is not Ogg Vorbis");

        ReadOnlySpan<byte> page = [];
        for (var start = 0; start < bytes.Length; start += page.Length)
        {
            page = FirstPage(bytes.AsSpan(start));
            Expect(Checksum(page) == BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]), "is damaged");
        }

        Expect((page[FlagsAt] & LastPageFlag) != 0, "is cut short");
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(SampleRateAt));
        var frames = BinaryPrimitives.ReadInt64LittleEndian(page[FramesAt..]);
        Expect(bytes[ChannelsAt] is 1 or 2, "is neither mono nor stereo");
        Expect(sampleRate > 0 && frames > 0, "is empty");
        return new OggFile(bytes, bytes[ChannelsAt], sampleRate, frames);
    }

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        Expect(bytes.Length >= HeaderLength && bytes.Length >= HeaderLength + bytes[SegmentCountAt], "is cut short");
        var length = HeaderLength;
        foreach (var segmentLength in bytes.Slice(HeaderLength, bytes[SegmentCountAt]))
        {
            length += 1 + segmentLength;
        }

        Expect(bytes.Length >= length, "is cut short");
        return bytes[..length];
    }

    // The first track is loaded before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            sum = (sum << 8) ^ ChecksumSteps[(sum >> 24) ^ (i is >= ChecksumAt and < SegmentCountAt ? 0u : page[i])];
        }

        return sum;
    }

    private static uint ChecksumStep(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value << 24, (sum, _) => (sum << 1) ^ ((sum >> 31) * 0x04C11DB7));

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidDataException($"The sound {otherwise}.");
        }
    }
}
