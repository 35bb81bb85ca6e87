/*
 * Finds a font's tables by name and reads measures straight from its bytes, which are big-endian.
 * The constructor must fill the table directory first, then the units that every measure is
 * divided by, and last the map from letters to glyph indices. Callers turn a letter into an index
 * with IndexOf and pass that to Advance or Ink. The array is kept, not copied, so it must not
 * change afterwards.
 */
using System.Buffers.Binary;
using System.Text;

namespace Inkmarch.Platform.Drawing;

/// <summary>Reads the measures of a TrueType font, as fractions of its size.</summary>
internal sealed class TrueTypeFile
{
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];
    private readonly Dictionary<char, ushort> indices = [];
    private readonly float unitsPerSize;
    private readonly int advances;
    private readonly int advanceCount;

    public TrueTypeFile(byte[] bytes)
    {
        this.bytes = bytes;
        // The directory begins at byte 12 and spends 16 bytes on each table: its tag first, its
        // offset 8 bytes in.
        for (int table = 0, entry = 12; table < Unsigned(4); table++, entry += 16)
        {
            tables[Encoding.ASCII.GetString(bytes, entry, 4)] = Long(entry + 8);
        }

        unitsPerSize = Unsigned(tables["head"] + 18);
        Ascent = Signed(tables["hhea"] + 4) / unitsPerSize;
        advanceCount = Unsigned(tables["hhea"] + 34);
        advances = tables["hmtx"];
        ReadCharacterMap(FindCharacterMap());
    }

    public float Ascent { get; }

    /// <summary>The glyph of a letter; 0 when the font lacks it.</summary>
    public ushort IndexOf(char letter) => indices.GetValueOrDefault(letter);

    /// <summary>
    /// Glyphs beyond the stored advances share the last one: with 3 stored, glyph 7 reads entry 2.
    /// </summary>
    public float Advance(ushort index) => Unsigned(advances + 4 * Math.Min(index, advanceCount - 1)) / unitsPerSize;

    /// <summary>The box around a glyph's ink, or null for a blank.</summary>
    public Rect? Ink(ushort index)
    {
        var start = GlyphOffset(index);
        // A glyph ends where the next begins, so equal offsets mean no outline. The list has one
        // entry more than there are glyphs, which serves the last.
        if (start == GlyphOffset(index + 1))
        {
            return null;
        }

        var header = tables["glyf"] + start;
        return new Rect(Point(header + 2), Point(header + 6));
    }

    private int GlyphOffset(int index)
    {
        var longOffsets = Signed(tables["head"] + 50) != 0;
        // The short form stores half of each offset, hence the doubling.
        return longOffsets ? Long(tables["loca"] + 4 * index) : 2 * Unsigned(tables["loca"] + 2 * index);
    }

    private int FindCharacterMap()
    {
        const int SegmentFormat = 4;
        var maps = tables["cmap"];
        // Throws if the font has no map of this format.
        return Enumerable.Range(0, Unsigned(maps + 2))
            .Select(map => maps + Long(maps + 8 + 8 * map))
            .First(map => Unsigned(map) == SegmentFormat);
    }

    private void ReadCharacterMap(int map)
    {
        // Four parallel arrays describe runs of letters: last letters, first letters, shifts, and offsets into a glyph list.
        int arrayLength = Unsigned(map + 6);
        for (var end = map + 14; end < map + 14 + arrayLength; end += 2)
        {
            int start = end + arrayLength + 2, shift = start + arrayLength, offset = shift + arrayLength;
            // Leaves out 0xFFFF, which the format's closing run uses as its end mark.
            for (int letter = Unsigned(start); letter <= Unsigned(end) && letter < char.MaxValue; letter++)
            {
                // A list offset counts from its own position in the file; zero means the letter's
                // code itself is shifted.
                var index = Unsigned(offset) == 0 ? letter : Unsigned(offset + Unsigned(offset) + 2 * (letter - Unsigned(start)));
                if (index != 0)
                {
                    // The cast wraps at 65536, as the format requires: letter 65 with shift -29
                    // gives glyph 36.
                    indices[(char)letter] = (ushort)(index + Signed(shift));
                }
            }
        }
    }

    private Vector2 Point(int at) => new Vector2(Signed(at), Signed(at + 2)) / unitsPerSize;

    private short Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    private ushort Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
