/*
 * Looks up pair kerning straight from the bytes of the font's positioning table. The constructor
 * walks from the features to their lookups once and keeps only where the pair subtables start;
 * Between then asks those subtables in order and turns the first answer into ems. Offsets in the
 * table are relative to the structure that holds them, so each is added to its own base. Reads
 * past the end throw, and both entry points turn that into no kerning.
 */
using System.Buffers.Binary;

namespace Emberhop.Engine;

/// <summary>
/// The typeface's pair kerning: the "kern" feature's pair adjustments of its glyph positioning table. A table that is missing or
/// that can't be read gives no kerning, rather than wrong kerning.
/// </summary>
sealed class Kerning
{
    const ushort PairAdjustment = 2, Extension = 9;

    /// <summary>The value record's bit for the advance, and those for the two placements that come before it.</summary>
    const ushort XAdvance = 0x4, Placements = 0x3;

    readonly byte[] table;
    /// <summary>
    /// Positions from the start of the table, in the order in which the lookups apply.
    /// </summary>
    readonly List<int> subtables = [];
    readonly float unitsPerEm;

    /// <param name="table">The raw positioning table, or null when the typeface has none.</param>
    public Kerning(byte[]? table, int unitsPerEm)
    {
        this.table = table ?? [];
        this.unitsPerEm = unitsPerEm;
        try
        {
            FindSubtables();
        }
        catch (IndexOutOfRangeException)
        {
            subtables.Clear();
        }
        catch (ArgumentOutOfRangeException)
        {
            subtables.Clear();
        }
    }

    /// <summary>What to add to the left glyph's advance when the right one follows it, in ems.</summary>
    public float Between(ushort left, ushort right)
    {
        try
        {
            foreach (int subtable in subtables)
            {
                // Null passes the pair on to the next subtable, but an answer of 0 ends the
                // search, so a subtable can state that a pair has no kerning.
                if (AdjustmentIn(subtable, left, right) is { } units) return units / unitsPerEm;
            }
        }
        catch (IndexOutOfRangeException)
        {
        }
        catch (ArgumentOutOfRangeException)
        {
        }
        return 0;
    }

    void FindSubtables()
    {
        if (table.Length < 10) return;
        int features = U16(6), lookups = U16(8);
        // Several kern features may name the same lookup. The set keeps each index once and in
        // ascending order, which is the order that lookups apply in.
        var chosen = new SortedSet<int>();
        for (int i = 0, count = U16(features); i < count; i++)
        {
            int record = features + 2 + i * 6;
            if (table.AsSpan(record, 4).SequenceEqual("kern"u8) is false) continue;
            int feature = features + U16(record + 4);
            for (int j = 0, indices = U16(feature + 2); j < indices; j++) chosen.Add(U16(feature + 4 + j * 2));
        }
        foreach (int index in chosen)
        {
            int lookup = lookups + U16(lookups + 2 + index * 2);
            int type = U16(lookup);
            for (int k = 0, count = U16(lookup + 4); k < count; k++)
            {
                int subtable = lookup + U16(lookup + 6 + k * 2);
                // An extension only wraps a subtable of another type; its 32-bit offset counts
                // from the extension itself, not from the lookup.
                if (type == Extension && U16(subtable + 2) == PairAdjustment) subtables.Add(subtable + (int)U32(subtable + 4));
                else if (type == PairAdjustment) subtables.Add(subtable);
            }
        }
    }

    /// <summary>The advance that a subtable adds, in font units; null when it says nothing of the first glyph.</summary>
    int? AdjustmentIn(int subtable, ushort left, ushort right)
    {
        int format = U16(subtable);
        if (CoverageIndex(subtable + U16(subtable + 2), left) is not { } covered) return null;
        int firstFormat = U16(subtable + 4), secondFormat = U16(subtable + 6);
        // The subtable covers the left glyph but leaves its advance alone, which is an answer and
        // not a miss.
        if ((firstFormat & XAdvance) == 0) return 0;
        int firstSize = ValueSize(firstFormat), recordSize = firstSize + ValueSize(secondFormat);
        // Each placement present takes two bytes ahead of the advance: format 0x5 puts the advance
        // at 2, format 0x4 at 0.
        int advanceAt = 2 * BitCount(firstFormat & Placements);
        if (format == 1)
        {
            int set = subtable + U16(subtable + 10 + covered * 2);
            for (int i = 0, count = U16(set); i < count; i++)
            {
                int record = set + 2 + i * (2 + recordSize);
                if (U16(record) == right) return S16(record + 2 + advanceAt);
            }
            return null;
        }
        if (format != 2) return null;
        int firstClass = ClassOf(subtable + U16(subtable + 8), left), secondClass = ClassOf(subtable + U16(subtable + 10), right);
        int secondCount = U16(subtable + 14);
        // A second class beyond the row would read from the next row. With 5 second classes and
        // 2-byte records, classes 2 and 3 give record 13, which is 26 bytes into the matrix.
        if (firstClass >= U16(subtable + 12) || secondClass >= secondCount) return null;
        return S16(subtable + 16 + (firstClass * secondCount + secondClass) * recordSize + advanceAt);
    }

    /// <summary>
    /// The glyph's place in the coverage, which also picks its pair set; null when it isn't
    /// covered. Format 2 stores ranges: one of glyphs 10 to 20 that starts at index 5 gives glyph
    /// 12 index 7.
    /// </summary>
    int? CoverageIndex(int coverage, ushort glyph)
    {
        int format = U16(coverage), count = U16(coverage + 2);
        for (int i = 0; i < count; i++)
        {
            if (format == 1 && U16(coverage + 4 + i * 2) == glyph) return i;
            if (format != 2) continue;
            int range = coverage + 4 + i * 6;
            if (glyph >= U16(range) && glyph <= U16(range + 2)) return U16(range + 4) + glyph - U16(range);
        }
        return null;
    }

    /// <summary>
    /// Glyphs that the definition doesn't list belong to class 0, which has records of its own like
    /// any other class.
    /// </summary>
    int ClassOf(int definition, ushort glyph)
    {
        int format = U16(definition);
        if (format == 1)
        {
            int first = U16(definition + 2), count = U16(definition + 4);
            return glyph >= first && glyph < first + count ? U16(definition + 6 + (glyph - first) * 2) : 0;
        }
        for (int i = 0, count = U16(definition + 2); format == 2 && i < count; i++)
        {
            int range = definition + 4 + i * 6;
            if (glyph >= U16(range) && glyph <= U16(range + 2)) return U16(range + 4);
        }
        return 0;
    }

    static int ValueSize(int format) => 2 * BitCount(format);

    static int BitCount(int bits) => System.Numerics.BitOperations.PopCount((uint)bits);

    /// <summary>
    /// AsSpan checks the bounds and throws ArgumentOutOfRangeException, which the callers' handlers
    /// rely on.
    /// </summary>
    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at, 2));

    int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(table.AsSpan(at, 2));

    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(at, 4));
}
