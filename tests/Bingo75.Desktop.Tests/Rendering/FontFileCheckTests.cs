/*
 * Checks FontFileCheck on the game's own fonts, on fonts damaged in a known way, and on fonts with
 * random bytes changed. Damaged builds each broken font from a fresh copy of ui.ttf, finding the
 * fields to overwrite through Record and Table, which walk the font's table directory. The random
 * test also hands each font that passes to raylib's reader, where a bad read could end the whole
 * test process.
 */
using System.Buffers.Binary;
using Bingo75.Desktop.Rendering;
using Bingo75.Desktop.Tests.Support;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Rendering;

/// <summary>
/// The look over a font before the native font reader gets it: the game's faces pass, a damaged one is
/// turned away with the reason, and whatever passes the reader takes without reading out of the file.
/// </summary>
[Collection(RaylibLogCollection.Name)]
public sealed class FontFileCheckTests
{
    private static readonly int[] Codepoints = TextCodepoints.All();

    /// <summary>
    /// The first text picks the case in Damaged and must match its label exactly; the last two rows
    /// are handled by its default branch. The second is a part of the expected message.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "cut to half its bytes", "runs past the end of the file" },
        { "30 KB of random bytes", "it is not a TrueType font" },
        { "no bytes at all", "it is not a TrueType font" },
        { "outlines of another kind", "it is not a TrueType font" },
        { "a table directory longer than the file", "the table directory runs past the end of the file" },
        { "its character map far past the end", "runs past the end of the file" },
        { "a character map the reader stops on", "its character map is of format 2, which the reader stops on" },
        { "its metrics past the end", "runs past the end of the file" },
        { "a line with no height", "its line has no height" },
        { "every glyph made of itself", "is made of parts nested too deep or too many" },
        { "glyphs placed by matching points", "a composite glyph places a part by matching points" },
    };

    [Theory]
    [InlineData("ui.ttf")]
    [InlineData("display.ttf")]
    public void TheGamesFacesPass(string face) => Assert.Null(FontFileCheck.Problem(Face(face), Codepoints, SdfFont.BaseSize));

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFontIsTurnedAwayAndSaysWhy(string damage, string why)
    {
        var problem = FontFileCheck.Problem(Damaged(damage), Codepoints, SdfFont.BaseSize);

        Assert.NotNull(problem);
        Assert.Contains(why, problem, StringComparison.Ordinal);
    }

    /// <summary>Bytes changed at random in the game's face: each font that passes is read by the native reader itself, which must live.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public unsafe void A_font_that_passes_is_read_by_the_native_reader_without_harm(int seed)
    {
        // A fixed seed makes the same damage on each run, so a failure can be repeated.
        var random = new Random(seed);
        var (passed, refused) = (0, 0);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        for (var n = 0; n < 12; n++)
        {
            var data = Face("ui.ttf");
            // Makes 1 to 12 writes; two may hit the same place, or write the value already there.
            for (var k = 1 + random.Next(12); k > 0; k--)
            {
                data[random.Next(data.Length)] = (byte)random.Next(256);
            }
            if (FontFileCheck.Problem(data, Codepoints, SdfFont.BaseSize) != null)
            {
                refused++;
                continue;
            }
            passed++;
            // The arrays are pinned because the native reader works on raw pointers while the
            // collector could otherwise move them.
            fixed (byte* bytes = data)
            fixed (int* wanted = Codepoints)
            {
                var glyphs = Raylib.LoadFontData(bytes, data.Length, SdfFont.BaseSize, wanted, Codepoints.Length, FontType.Sdf);
                Assert.True(glyphs != null);
                Raylib.UnloadFontData(glyphs, Codepoints.Length);
            }
        }
        // Both outcomes must occur, or the test would say nothing about either the reader or the
        // check.
        Assert.True(passed > 0 && refused > 0, $"{passed} passed, {refused} refused");
    }

    private static byte[] Face(string name) => File.ReadAllBytes(Path.Combine(DesktopProgram.RepositoryRoot, "assets", "fonts", name));

    private static byte[] Damaged(string damage)
    {
        var font = Face("ui.ttf");
        switch (damage)
        {
            case "cut to half its bytes":
                return font[..(font.Length / 2)];
            case "30 KB of random bytes":
                var noise = new byte[30_000];
                new Random(30).NextBytes(noise);
                return noise;
            case "no bytes at all":
                return [];
            // The first four bytes give the kind of font; OTTO marks CFF outlines instead of
            // TrueType ones.
            case "outlines of another kind":
                "OTTO"u8.CopyTo(font);
                return font;
            case "a table directory longer than the file":
                // Offset 4 holds the table count. 65,535 records of 16 bytes need over a million
                // bytes.
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(4), 0xFFFF);
                return font;
            case "its character map far past the end":
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(Record(font, "cmap") + 8), 0x7FFF_0000);
                return font;
            case "a character map the reader stops on":
                var cmap = Table(font, "cmap");
                // Subtable records start 4 bytes into cmap and take 8 bytes each, with the offset
                // in their second half. All subtables get format 2, so it does not matter which
                // one the reader picks.
                for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2)); i++)
                {
                    BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(cmap + 8 + (8 * i)))), 2);
                }
                return font;
            case "its metrics past the end":
                // The table still starts inside the file, two bytes before its end, so only its
                // length carries it past.
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(Record(font, "hmtx") + 8), (uint)font.Length - 2);
                return font;
            case "a line with no height":
                var hhea = Table(font, "hhea");
                // Copies the ascent at offset 4 over the descent at offset 6, so their difference,
                // the line height, is zero.
                BinaryPrimitives.WriteInt16BigEndian(font.AsSpan(hhea + 6), BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(hhea + 4)));
                return font;
            default:
                // Flag 0x0002 says the part is placed by x and y offsets; without it the two
                // arguments are point numbers to match.
                return Composites(font, damage == "every glyph made of itself" ? (ushort)0x0002 : (ushort)0x0000);
        }
    }

    /// <summary>Every glyph with room for it turned into a composite of one part, itself, placed with the given flags.</summary>
    private static byte[] Composites(byte[] font, ushort flags)
    {
        var (loca, glyf) = (Table(font, "loca"), Table(font, "glyf"));
        var longOffsets = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(Table(font, "head") + 50)) == 1;
        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(Table(font, "maxp") + 4));
        // Short offsets are stored halved: a stored 100 means byte 200 of glyf.
        int Offset(int glyph) => longOffsets
            ? (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(loca + (4 * glyph)))
            : BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(loca + (2 * glyph))) * 2;
        for (var glyph = 0; glyph < glyphs; glyph++)
        {
            var at = glyf + Offset(glyph);
            // loca has one entry more than there are glyphs, so glyph + 1 is valid for the last
            // one too. The 16 bytes hold a 10-byte header, then flags, glyph index and two
            // one-byte arguments.
            if (Offset(glyph + 1) - Offset(glyph) >= 16)
            {
                // A negative contour count marks a composite glyph. Neither flags value announces
                // a further part, so there is just one.
                BinaryPrimitives.WriteInt16BigEndian(font.AsSpan(at), -1);
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(at + 10), flags);
                BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(at + 12), (ushort)glyph);
            }
        }
        return font;
    }

    /// <summary>
    /// Returns where the table's directory record starts, not the table itself. Records follow a
    /// 12-byte header, so the third is at 12 + 32 = 44; its offset field is 8 bytes in.
    /// </summary>
    private static int Record(byte[] font, string tag)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < tables; i++)
        {
            if (font.AsSpan(12 + (16 * i), 4).SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag)))
            {
                return 12 + (16 * i);
            }
        }
        throw new InvalidOperationException($"the game's face has no {tag} table");
    }

    private static int Table(byte[] font, string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(Record(font, tag) + 8));
}
