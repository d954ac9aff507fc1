using System.Text;

namespace Tamsel;

/// <summary>The bytes around the text of a saved file: a stream of [MS-NRBF] whose root is one string.</summary>
internal static class Envelope
{
    private const byte MessageEnd = 0x0B;

    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> Opening =>
    [
        0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, // The header: root 1, version 1.0.
        0x06, 1, 0, 0, 0, // A string, as object 1.
    ];

    public static byte[] Seal(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Opening);
        writer.Write(text);
        writer.Write(MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are anything but what <see cref="Seal"/> writes.</exception>
    public static string Open(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Opening) || bytes[^1] != MessageEnd)
        {
            throw new InvalidDataException("The file does not begin or end as a saved file does.");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes) { Position = Opening.Length });
        try
        {
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            return length == bytes.Length - start - 1
                ? StrictUtf8.GetString(bytes, start, length)
                : throw new InvalidDataException("The text is not as long as the file says.");
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            throw new InvalidDataException("The file's text is damaged.", failure);
        }
    }
}
