using System.Buffers.Binary;
using System.Globalization;

namespace WhiskerBistro.Engine.Raylib.Windowing;

/// <summary>
/// Finds a function a loaded Linux library keeps to itself: its file's full symbol table gives
/// the function's offset, and an exported function seen both in the table and in memory gives
/// where the library was loaded. Raylib links GLFW in without exporting it, and this is how the
/// window reaches GLFW's own input callbacks.
/// </summary>
internal sealed class ElfSymbolLookup
{
    private const int SymbolTableSection = 2;
    private const int FunctionSymbol = 2;
    private readonly Dictionary<string, ulong> functions;
    private readonly long loadBias;

    private ElfSymbolLookup(Dictionary<string, ulong> functions, long loadBias)
    {
        this.functions = functions;
        this.loadBias = loadBias;
    }

    /// <summary>
    /// The lookup for the library that holds <paramref name="exportedAddress"/> (the address of
    /// <paramref name="exportedName"/>), or null with the reason when the file cannot be read or
    /// its table does not match what is loaded.
    /// </summary>
    public static ElfSymbolLookup? ForLoadedLibrary(string exportedName, IntPtr exportedAddress, string checkName, IntPtr checkAddress, out string reason)
    {
        string? path = null;
        Dictionary<string, ulong> functions;
        try
        {
            path = MappedFileAt(exportedAddress);
            if (path is null)
            {
                reason = "the library's file is not in the process map";
                return null;
            }

            functions = ReadFunctions(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or OverflowException or FormatException)
        {
            reason = $"'{path ?? "the process map"}' cannot be read ({error.Message})";
            return null;
        }

        if (!functions.TryGetValue(exportedName, out var exportedOffset) || !functions.TryGetValue(checkName, out var checkOffset))
        {
            reason = $"'{path}' has no full symbol table";
            return null;
        }

        // Two exports must agree on where the file was loaded, or the file is not the loaded one.
        var bias = exportedAddress - (long)exportedOffset;
        if (checkAddress - (long)checkOffset != bias)
        {
            reason = $"'{path}' does not match the loaded library";
            return null;
        }

        reason = string.Empty;
        return new ElfSymbolLookup(functions, bias);
    }

    public IntPtr Find(string name) =>
        functions.TryGetValue(name, out var offset) ? (IntPtr)(loadBias + (long)offset) : IntPtr.Zero;

    private static string? MappedFileAt(IntPtr address)
    {
        var target = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset dev inode path"
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[5].Length == 0 || fields[5][0] != '/')
                continue;
            var range = fields[0].Split('-');
            if (range.Length == 2
                && ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                && ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                && target >= start && target < end)
                return fields[5].Trim();
        }

        return null;
    }

    /// <summary>The defined functions of a 64-bit little-endian ELF file, by name, with their offsets.</summary>
    private static Dictionary<string, ulong> ReadFunctions(ReadOnlySpan<byte> file)
    {
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
            throw new FormatException("not a 64-bit little-endian ELF file");
        var sectionsAt = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var functions = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = file.Slice(sectionsAt + (i * sectionSize), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableSection)
                continue;
            var symbols = Slice(file, section[0x18..], section[0x20..]);
            var entrySize = checked((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x38..]));
            var names = file.Slice(sectionsAt + ((int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]) * sectionSize), 64);
            var strings = Slice(file, names[0x18..], names[0x20..]);
            for (var at = 0; at + 24 <= symbols.Length; at += Math.Max(24, entrySize))
            {
                var symbol = symbols.Slice(at, 24);
                var defined = BinaryPrimitives.ReadUInt16LittleEndian(symbol[6..]) != 0;
                if ((symbol[4] & 0xF) != FunctionSymbol || !defined)
                    continue;
                var name = strings[(int)BinaryPrimitives.ReadUInt32LittleEndian(symbol)..];
                var length = name.IndexOf((byte)0);
                if (length > 0)
                    functions.TryAdd(System.Text.Encoding.ASCII.GetString(name[..length]), BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]));
            }
        }

        return functions;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ReadOnlySpan<byte> offsetField, ReadOnlySpan<byte> sizeField) =>
        file.Slice(checked((int)BinaryPrimitives.ReadUInt64LittleEndian(offsetField)), checked((int)BinaryPrimitives.ReadUInt64LittleEndian(sizeField)));
}
