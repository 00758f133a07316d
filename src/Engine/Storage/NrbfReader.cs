using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Reads an [MS-NRBF] save file into a new instance of the type the caller names, through the safe
/// decoder: the file's type names are only compared, never loaded. A record's members must be its
/// fields, by name and kind: a member missing, extra or of another kind makes the file unreadable,
/// so a damaged file is never half read and then written back over the good copies. A record that
/// changes declares it (<see cref="SaveFieldAddedAttribute"/>, <see cref="SaveFieldsRemovedAttribute"/>).
/// </summary>
public sealed class NrbfReader
{
    /// <summary>Our largest save file is a few kilobytes; anything far bigger is not ours.</summary>
    public const int DefaultMaxBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The root is at depth 0 and TryConvert adds one per level, so 33 nested levels pass and the
    /// next one throws before the recursion can exhaust the stack.
    /// </summary>
    private const int MaxDepth = 32;

    /// <summary>
    /// Limits how complex a generic type name in the file may be, before it is compared with
    /// anything.
    /// </summary>
    private static readonly PayloadOptions DecoderOptions = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 16 },
    };

    private readonly int maxBytes;

    public NrbfReader(int maxBytes = DefaultMaxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        this.maxBytes = maxBytes;
    }

    /// <exception cref="SaveReadException">The stream does not hold a <typeparamref name="T"/>.</exception>
    public T Read<T>(Stream stream)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(stream);
        var shape = SaveShape.Of(typeof(T));
        using var payload = Buffer(stream);
        SerializationRecord root;
        try
        {
            root = NrbfDecoder.Decode(payload, DecoderOptions, leaveOpen: true);
        }
        catch (Exception ex) when (ex is not SaveReadException)
        {
            throw new SaveReadException($"not a readable save file ({ex.GetType().Name}: {ex.Message})", ex);
        }

        var session = new ReadSession(payload.Length);
        try
        {
            if (!session.TryRead(root, shape, typeof(T).Name, 0, out var value))
                throw new SaveReadException($"the file holds a {Describe(root)}, not a {typeof(T).Name}");
            return (T)value!;
        }
        catch (Exception ex) when (ex is not SaveReadException)
        {
            throw new SaveReadException($"the file's {typeof(T).Name} is malformed ({ex.GetType().Name}: {ex.Message})", ex);
        }
    }

    public bool TryRead<T>(Stream stream, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out string? error)
        where T : class
    {
        // Only SaveReadException becomes a false result; a null stream or an error of the stream
        // itself still throws.
        try
        {
            value = Read<T>(stream);
            error = null;
            return true;
        }
        catch (SaveReadException ex)
        {
            value = null;
            error = ex.Message;
            return false;
        }
    }

    /// <summary>Copies at most <see cref="maxBytes"/> into memory, so the decoder sees a seekable stream of known length.</summary>
    private MemoryStream Buffer(Stream stream)
    {
        // Refuses an oversized seekable stream before reading any of it; other streams are
        // measured chunk by chunk in the loop. Both checks accept exactly maxBytes.
        if (stream.CanSeek && stream.Length - stream.Position > maxBytes)
            throw new SaveReadException($"the file is {stream.Length} bytes, more than a save file can be ({maxBytes})");
        var buffer = stream.CanSeek ? new MemoryStream((int)(stream.Length - stream.Position)) : new MemoryStream();
        var chunk = new byte[4096];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            if (buffer.Length + read > maxBytes)
                throw new SaveReadException($"the file is more than a save file can be ({maxBytes} bytes)");
            buffer.Write(chunk, 0, read);
        }

        // Copying left the position at the end, and the decoder reads from the current position.
        buffer.Position = 0;
        return buffer;
    }

    private static string Describe(SerializationRecord record)
    {
        // The text goes into an exception message, so a record whose type name cannot be given
        // falls back to its record kind instead of replacing that error with another.
        try
        {
            return record is ClassRecord ? record.TypeName.FullName : record.RecordType.ToString();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException)
        {
            return record.RecordType.ToString();
        }
    }

    /// <summary>State of one read: the payload size that bounds every length, and the records already read.</summary>
    private sealed class ReadSession(long payloadBytes)
    {
        // Each record becomes one object: shared references stay shared, and a graph that refers to
        // the same record over and over cannot multiply into more objects than the file has records.
        private readonly Dictionary<SerializationRecord, object> read = new(ReferenceEqualityComparer.Instance);

        public bool TryRead(SerializationRecord record, SaveShape shape, string path, int depth, out object? value)
        {
            if (depth > MaxDepth)
                throw new SaveReadException($"records nested deeper than {MaxDepth} at {path}");
            if (read.TryGetValue(record, out value))
                return shape.Type.IsInstanceOfType(value);
            if (!TryReadNew(record, shape, path, depth, out value))
                return false;
            read.TryAdd(record, value!);
            return true;
        }

        private bool TryReadNew(SerializationRecord record, SaveShape shape, string path, int depth, out object? value)
        {
            value = null;
            switch (shape.Kind)
            {
                case SaveMemberKind.Record when record is ClassRecord classRecord && NrbfTypeMatch.Matches(record.TypeName, shape.Type):
                    value = ReadRecord(classRecord, shape, path, depth);
                    return true;
                case SaveMemberKind.Int32Array when record is SZArrayRecord<int> ints:
                    value = CheckedLength(ints.Length, path) ? ints.GetArray() : null;
                    return value is not null;
                case SaveMemberKind.SingleArray when record is SZArrayRecord<float> floats:
                    value = CheckedLength(floats.Length, path) ? floats.GetArray() : null;
                    return value is not null;
                case SaveMemberKind.Int32List when record is ClassRecord list && NrbfTypeMatch.Matches(record.TypeName, shape.Type):
                    value = ReadList(list);
                    return value is not null;
                case SaveMemberKind.Int32Dictionary when record is ClassRecord map && NrbfTypeMatch.Matches(record.TypeName, shape.Type):
                    value = ReadDictionary(map, shape, path, depth);
                    return value is not null;
                default:
                    return false;
            }
        }

        private object ReadRecord(ClassRecord record, SaveShape shape, string path, int depth)
        {
            // Only ever the type the caller asked for, with its own constructor.
            var instance = Activator.CreateInstance(shape.Type)!;
            read.Add(record, instance);
            foreach (var member in record.MemberNames)
            {
                if (!shape.KnownMembers.Contains(member))
                    throw new SaveReadException($"{path} has a member \"{member}\" that the record does not have");
            }

            foreach (var field in shape.Fields)
            {
                var memberPath = path + "." + field.Name;
                if (!record.HasMember(field.Name))
                {
                    if (field.AddedLater)
                        continue;
                    throw new SaveReadException($"{memberPath} is missing");
                }

                if (!TryConvert(record.GetRawValue(field.Name), field.Shape, memberPath, depth, out var value))
                    throw WrongKind(memberPath, field.Shape);
                field.Info.SetValue(instance, value);
            }

            return instance;
        }

        private bool TryConvert(object? raw, SaveShape shape, string path, int depth, out object? value)
        {
            value = raw;
            switch (shape.Kind)
            {
                case SaveMemberKind.Int32:
                    return raw is int;
                case SaveMemberKind.Boolean:
                    return raw is bool;
                case SaveMemberKind.Single:
                    return raw is float;
                case SaveMemberKind.DateTime:
                    return raw is DateTime;
                case SaveMemberKind.String:
                    if (raw is PrimitiveTypeRecord<string> text)
                        value = text.Value;
                    return value is null or string;
                default:
                    if (raw is null)
                        return true;
                    value = null;
                    return raw is SerializationRecord record && TryRead(record, shape, path, depth + 1, out value);
            }
        }

        private List<int>? ReadList(ClassRecord record)
        {
            if (!record.HasMember("_items") || !record.HasMember("_size")
                || record.GetRawValue("_items") is not SZArrayRecord<int> items || record.GetRawValue("_size") is not int size
                || size < 0 || size > items.Length || !CheckedLength(items.Length, "_items"))
                return null;
            var list = new List<int>(size);
            list.AddRange(items.GetArray().Take(size));
            return list;
        }

        private object? ReadDictionary(ClassRecord record, SaveShape shape, string path, int depth)
        {
            var map = (System.Collections.IDictionary)Activator.CreateInstance(shape.Type)!;
            if (!record.HasMember("KeyValuePairs"))
                return map;

            // Empty dictionaries carry no pairs at all, and a null here reads as empty too.
            var pairsValue = record.GetRawValue("KeyValuePairs");
            if (pairsValue is null)
                return map;
            if (pairsValue is not SZArrayRecord<SerializationRecord> pairs || !CheckedLength(pairs.Length, path))
                return null;

            var valueShape = shape.DictionaryValue!;
            foreach (var pair in pairs.GetArray(allowNulls: true))
            {
                if (pair is not ClassRecord entry || !entry.HasMember("key") || !entry.HasMember("value")
                    || entry.GetRawValue("key") is not int key)
                    throw WrongKind(path + "[?]", valueShape);

                var entryPath = $"{path}[{key}]";
                if (!TryConvert(entry.GetRawValue("value"), valueShape, entryPath, depth, out var value))
                    throw WrongKind(entryPath, valueShape);
                map[key] = value;
            }

            return map;
        }

        /// <summary>No real array is longer than the file that holds it; a longer one is a hostile length.</summary>
        private bool CheckedLength(long length, string path) =>
            length <= payloadBytes ? true : throw new SaveReadException($"{path} claims {length} elements in a {payloadBytes}-byte file");

        private static SaveReadException WrongKind(string path, SaveShape expected) =>
            new($"{path} is not a {expected.Type.Name}");
    }
}
