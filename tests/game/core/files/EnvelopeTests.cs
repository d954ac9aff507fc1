/*
 * Checks the binary envelope that FileManager puts around a saved text, and the scrambling of text
 * that can go inside it. SaveFile must write one string record in the .NET binary format, which
 * the tests compare byte for byte and also read with NrbfDecoder. LoadFile must bring the same
 * text back, or answer null for a file that is missing or malformed. EncryptDecrypt is its own
 * inverse and is tested both alone and through a file.
 */
using System.Formats.Nrbf;
using CsCheck;

namespace Tamsel.Tests;

public sealed class EnvelopeTests : StageTest
{
    // The stream's header, then a string record for object 1.
    private const string Header = "0001000000FFFFFFFF0100000000000000";
    /// <summary>
    /// 17 bytes of header and 5 of record start make 22, so the text's length begins at offset 22.
    /// </summary>
    private const string Opening = Header + "0601000000";

    /// <summary>
    /// This property hides the File class, so the tests write System.IO.File in full.
    /// </summary>
    private string File => Path.Combine(Folder, "Test.data");

    [Fact]
    public void A_short_text_is_sealed_byte_for_byte()
    {
        FileManager.SaveFile(File, "abc");

        // 03 is the length, 61 62 63 the letters, and 0B the record that ends the stream.
        Assert.Equal(
            Convert.FromHexString(Opening + "036162630B"),
            System.IO.File.ReadAllBytes(File));
    }

    /// <summary>
    /// Each byte carries seven bits, lowest first, and its top bit says that another follows. 200
    /// is 1 x 128 + 72: 72 with the top bit set is C8, then 01.
    /// </summary>
    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(200, "C801")]
    public void The_length_is_written_in_sevens(int length, string prefix)
    {
        FileManager.SaveFile(File, new string('x', length));

        Assert.Equal(Convert.FromHexString(prefix), System.IO.File.ReadAllBytes(File).AsSpan(22, prefix.Length / 2));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\":\"Ombry\"}")]
    [InlineData("Grüße, 松鼠 and 🦔")]
    public void An_outside_reader_finds_the_one_string_and_so_do_we(string text)
    {
        FileManager.SaveFile(File, text);
        using var stream = System.IO.File.OpenRead(File);

        // PrimitiveTypeRecord is an abstract base, so an exact match of the type could not
        // succeed.
        var root = Assert.IsType<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(stream), exactMatch: false);
        Assert.Equal(text, root.Value);
        Assert.Equal(text, FileManager.LoadFile(File));
    }

    [Fact]
    public void A_scrambled_profile_survives_the_envelope()
    {
        var scrambled = FileManager.EncryptDecrypt("{\"text\":\"\u0001\u007F é 🦔\"}");

        FileManager.SaveFile(File, scrambled);

        Assert.Equal(scrambled, FileManager.LoadFile(File));
    }

    /// <summary>
    /// The length decides where the end marker must stand. Given as 4, it swallows 0B as the fourth
    /// letter and no end is left; given as 3 with four letters, a 63 stands where 0B should. In the
    /// last row C3 opens a pair that 28 cannot complete.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Opening + "036162")] // Cut short.
    [InlineData(Opening + "03616263630B")] // One byte more than it says.
    [InlineData(Opening + "046162630B")] // One byte less.
    [InlineData(Opening + "036162630602000000000B")] // A second record.
    [InlineData(Header + "0F010000000100000008050000000B")] // An array at the root.
    [InlineData(Opening + "02C3280B")] // Not UTF-8.
    public void Anything_else_is_unreadable_and_says_so(string hex)
    {
        System.IO.File.WriteAllBytes(File, Convert.FromHexString(hex));

        Assert.Null(FileManager.LoadFile(File));
        Assert.StartsWith("[ Error ] File Manager: An exception occurred: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_missing_file_is_no_text_and_no_error() => Assert.Null(FileManager.LoadFile(File));

    [Fact]
    public void The_scramble_undoes_itself_and_keeps_the_length() =>
        Gen.String.Sample(text =>
            FileManager.EncryptDecrypt(text).Length == text.Length
            && FileManager.EncryptDecrypt(FileManager.EncryptDecrypt(text)) == text);

    [Fact]
    public void Only_the_first_fifteen_letters_of_the_key_are_used()
    {
        var key = BuildSettings.Current.ScrambleKey;
        // 45 equal letters cover the 15 used ones three times, so the repetition shows in the
        // output itself.
        var plain = new string('a', 45);

        var scrambled = FileManager.EncryptDecrypt(plain);

        Assert.Equal(31, key.Length);
        Assert.Equal(scrambled[..15], scrambled[15..30]);
        Assert.Equal(string.Concat(key[..15].Select(letter => (char)(letter ^ 'a'))), scrambled[..15]);
    }
}
