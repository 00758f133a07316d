/*
 * Walks a font file's table directory to "hhea" and turns its ascent, descent and line gap into a
 * line height factor, falling back to a default.
 */
using System.Buffers.Binary;

namespace WhiskerBistro.Engine.Raylib.Text;

/// <summary>
/// The line spacing a TrueType/OpenType font asks for, from its "hhea" table, as a multiple of
/// the pixel size (Raylib scales glyphs so ascent minus descent equals the size).
/// </summary>
internal static class TrueTypeLineMetrics
{
    public const float DefaultLineHeightFactor = 1.25f;

    public static float ReadLineHeightFactor(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            Span<byte> header = stackalloc byte[12];
            stream.ReadExactly(header);
            // Font files store numbers big-endian, whatever the machine's own byte order.
            var tableCount = BinaryPrimitives.ReadUInt16BigEndian(header[4..]);
            Span<byte> record = stackalloc byte[16];
            for (var i = 0; i < tableCount; i++)
            {
                stream.ReadExactly(record);
                if (record[0] != 'h' || record[1] != 'h' || record[2] != 'e' || record[3] != 'a')
                    continue;
                // Bytes 8 to 11 of a directory record hold the table's offset from the start of
                // the file.
                stream.Position = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                Span<byte> hhea = stackalloc byte[10];
                stream.ReadExactly(hhea);
                var ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
                var descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
                var lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
                var height = ascent - descent;
                // Descent is normally negative: ascent 1900, descent -500 and gap 120 give 2520 /
                // 2400 = 1.05. A negative gap counts as zero.
                return height > 0 ? (height + Math.Max(0, (int)lineGap)) / (float)height : DefaultLineHeightFactor;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        // Reached when no "hhea" record exists or reading failed; a truncated file lands here too,
        // as EndOfStreamException is an IOException.
        return DefaultLineHeightFactor;
    }
}
