/*
 * Serializes an object graph breadth-first. Each call starts a new GraphWriter, which holds the
 * ids, queue and class layouts of that one write. WriteObject picks a method by shape, and for a
 * class that method writes a header and then the member values in the same order, with primitives
 * and strings in place. Other objects go out as references through WriteReference, which queues
 * them at first sight, and the loop in Write empties the queue before the end mark. Ids come from
 * one counter, so the order of look-ups shapes the output.
 */
using System.Text;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Writes a save record (or a <c>Dictionary&lt;int, X&gt;</c> / <c>List&lt;int&gt;</c>) as an [MS-NRBF]
/// object graph laid out the way the format's reference serializer lays it out, so that either side
/// can read the other's files.
/// </summary>
public sealed class NrbfWriter
{
    private readonly string? libraryName;

    /// <param name="libraryName">
    /// The assembly display name written in the library record; by default the full name of the
    /// assembly of the first record class written.
    /// </param>
    public NrbfWriter(string? libraryName = null) => this.libraryName = libraryName;

    public void Write<T>(Stream stream, T root)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(root);
        // Strict UTF-8 without a byte order mark: text with a lone surrogate throws instead of
        // being silently altered. The caller's stream stays open, and a throw midway leaves
        // partial output in it.
        using var writer = new BinaryWriter(stream, new UTF8Encoding(false, true), leaveOpen: true);
        // The runtime type of the root counts, not T, so a record passed as its base type is still
        // written as what it is.
        new GraphWriter(writer, libraryName ?? DefaultLibrary(SaveShape.Of(root.GetType()))).Write(root);
    }

    public byte[] ToBytes<T>(T root)
        where T : class
    {
        using var stream = new MemoryStream();
        Write(stream, root);
        return stream.ToArray();
    }

    private static string DefaultLibrary(SaveShape rootShape)
    {
        // A dictionary type belongs to a system assembly, so one that holds records is named after
        // the assembly of its values.
        var recordType = rootShape.Kind switch
        {
            SaveMemberKind.Record => rootShape.Type,
            SaveMemberKind.Int32Dictionary when rootShape.DictionaryValue!.Kind == SaveMemberKind.Record => rootShape.DictionaryValue.Type,
            _ => rootShape.Type,
        };
        return recordType.Assembly.FullName ?? recordType.Assembly.GetName().Name ?? "WhiskerBistro";
    }

    /// <summary>One write: ids, the queue of referenced objects and the class layouts already written.</summary>
    private sealed class GraphWriter(BinaryWriter writer, string library)
    {
        /// <summary>
        /// First in, first out, which gives the breadth-first order. A null Shape marks the two
        /// helpers that have no save shape: the comparer and a KeyValuePairs.
        /// </summary>
        private readonly Queue<(int Id, object Value, SaveShape? Shape)> pending = new();
        /// <summary>
        /// Keyed by reference, so two equal but separate objects get separate ids and stay separate
        /// when read back.
        /// </summary>
        private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// The first full description of each class name, with the id that later ClassWithId
        /// records point to.
        /// </summary>
        private readonly Dictionary<string, (int Id, Member[] Members)> classLayouts = new(StringComparer.Ordinal);
        /// <summary>
        /// Stands for the key comparer of all dictionaries in the graph, so it is written once and
        /// otherwise only referenced.
        /// </summary>
        private readonly object comparer = new();
        private int nextId = 1;
        /// <summary>
        /// Stays 0 until the library record is written; ids start at 1, so 0 cannot be a real one.
        /// </summary>
        private int libraryId;

        public void Write(object root)
        {
            var rootShape = SaveShape.Of(root.GetType());
            // Taken before the header is written, because the header names it; as the first
            // look-up it gives 1.
            var rootId = Lookup(root, out _);
            writer.Write(NrbfCodes.SerializedStreamHeader);
            writer.Write(rootId);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);
            WriteObject(rootId, root, rootShape);
            // Writing an object may queue more. An object is queued only when its id is new, so
            // shared objects and cycles come out once and the loop ends.
            while (pending.TryDequeue(out var next))
                WriteObject(next.Id, next.Value, next.Shape);
            writer.Write(NrbfCodes.MessageEnd);
        }

        private object? previous;
        private int previousId;

        /// <summary>
        /// The object's id, new or not. Like the reference writer, every look-up but a repeat of the
        /// last one takes a number, so a second reference to an object leaves a gap in the ids.
        /// </summary>
        private int Lookup(object value, out bool isNew)
        {
            // Looking up A, B, A, A, C gives 1, 2, 1, 1, 4: the first return to A uses up 3, the
            // immediate repeat stops here and takes nothing.
            if (ReferenceEquals(value, previous))
            {
                isNew = false;
                return previousId;
            }

            var candidate = nextId++;
            isNew = ids.TryAdd(value, candidate);
            previous = value;
            previousId = isNew ? candidate : ids[value];
            return previousId;
        }

        private void WriteObject(int id, object value, SaveShape? shape)
        {
            // Without a shape the value is either a dictionary's pairs or the comparer, which is
            // written as a class with no members.
            if (shape is null)
            {
                if (value is KeyValuePairs pairs)
                    WritePairs(id, pairs);
                else
                    WriteClassHeader(id, NrbfNames.Int32Comparer, system: true, []);
                return;
            }

            switch (shape.Kind)
            {
                case SaveMemberKind.Record:
                    WriteRecord(id, value, shape);
                    break;
                case SaveMemberKind.Int32Array:
                    WriteInt32Array(id, (int[])value);
                    break;
                case SaveMemberKind.SingleArray:
                    WriteSingleArray(id, (float[])value);
                    break;
                case SaveMemberKind.Int32List:
                    WriteList(id, (List<int>)value);
                    break;
                case SaveMemberKind.Int32Dictionary:
                    WriteDictionary(id, value, shape);
                    break;
                // Primitives, dates and strings are written in place by WriteValue and never
                // queued, so only a root of such a kind could arrive here.
                default:
                    throw new InvalidOperationException($"'{shape.Type}' is not an object of its own in a save file.");
            }
        }

        private void WriteRecord(int id, object record, SaveShape shape)
        {
            var fields = shape.Fields;
            var members = new Member[fields.Count];
            for (var i = 0; i < fields.Count; i++)
                members[i] = MemberOf(fields[i].Name, fields[i].Shape);
            // The header gives names and types, and the values then follow bare. Both loops must
            // therefore go through the fields in the same order, or values land in the wrong
            // members.
            WriteClassHeader(id, NrbfNames.RecordName(shape.Type), system: false, members);
            foreach (var field in fields)
                WriteValue(field.Info.GetValue(record), field.Shape);
        }

        private void WriteList(int id, List<int> list)
        {
            WriteClassHeader(id, NrbfNames.Int32List, system: true,
            [
                new Member("_items", NrbfCodes.BinaryTypePrimitiveArray, NrbfCodes.PrimitiveInt32, null),
                Primitive("_size", NrbfCodes.PrimitiveInt32),
                Primitive("_version", NrbfCodes.PrimitiveInt32),
            ]);

            // The reference writes the list's backing array, as long as its capacity.
            var items = new int[list.Capacity];
            // Three items with a capacity of 4 give four numbers, the last one 0; the _size of 3
            // written below tells a reader where to stop.
            list.CopyTo(items);
            // Only a reference goes out here; the array is a new object, queued and written later
            // under its own id.
            WriteValue(items, SaveShape.Of(typeof(int[])));
            writer.Write(list.Count);

            // The real version counter is private; a list filled by adds has one per item.
            writer.Write(list.Count);
        }

        private void WriteDictionary(int id, object value, SaveShape shape)
        {
            var valueShape = shape.DictionaryValue!;
            var pairs = KeyValuePairs.From(value, valueShape);
            var pairName = NrbfNames.KeyValuePair(valueShape, library);
            var members = new List<Member>
            {
                Primitive("Version", NrbfCodes.PrimitiveInt32),
                new("Comparer", NrbfCodes.BinaryTypeSystemClass, 0, NrbfNames.Int32Comparer),
                Primitive("HashSize", NrbfCodes.PrimitiveInt32),
            };
            // An empty dictionary has no KeyValuePairs member. The same test guards the value at
            // the end of this method, and the two must agree, or a reader would expect a member
            // that is not there.
            if (pairs.Count > 0)
                members.Add(new Member("KeyValuePairs", NrbfCodes.BinaryTypeSystemClass, 0, pairName + "[]"));

            WriteClassHeader(id, NrbfNames.Dictionary(valueShape, library), system: true, members);

            // Version and bucket count as a dictionary filled by adds has them.
            writer.Write(pairs.Count);
            WriteReference(comparer, null);
            writer.Write(DictionarySizing.BucketCount(pairs.Count));
            if (pairs.Count > 0)
                WriteReference(pairs, null);
        }

        private void WritePairs(int id, KeyValuePairs pairs)
        {
            var pairName = NrbfNames.KeyValuePair(pairs.ValueShape, library);
            writer.Write(NrbfCodes.BinaryArray);
            writer.Write(id);
            writer.Write((byte)0);
            writer.Write(1);
            writer.Write(pairs.Count);
            writer.Write(NrbfCodes.BinaryTypeSystemClass);
            writer.Write(pairName);

            // Pairs are written inside the array, not queued. The first one describes the layout,
            // unless an earlier array of the same pair type did, and the others refer to it.
            Member[] members = [Primitive("key", NrbfCodes.PrimitiveInt32), MemberOf("value", pairs.ValueShape)];
            for (var i = 0; i < pairs.Count; i++)
            {
                // Key/value pairs are values, not objects: they take the next id, negated.
                var pairId = -nextId++;
                // For a root dictionary of two distinct records the root, comparer and array hold
                // 1 to 3. The first pair is then -4, the library record takes 5, the first value
                // 6, and the second pair is -7.
                WriteClassHeader(pairId, pairName, system: true, members);
                writer.Write(pairs.Keys[i]);
                WriteValue(pairs.Values[i], pairs.ValueShape);
            }
        }

        /// <summary>
        /// Length and element type are written once and bare values follow, so an empty array is
        /// just this header with length 0.
        /// </summary>
        private void WriteInt32Array(int id, int[] values)
        {
            writer.Write(NrbfCodes.ArraySinglePrimitive);
            writer.Write(id);
            writer.Write(values.Length);
            writer.Write(NrbfCodes.PrimitiveInt32);
            foreach (var v in values)
                writer.Write(v);
        }

        private void WriteSingleArray(int id, float[] values)
        {
            writer.Write(NrbfCodes.ArraySinglePrimitive);
            writer.Write(id);
            writer.Write(values.Length);
            writer.Write(NrbfCodes.PrimitiveSingle);
            foreach (var v in values)
                writer.Write(v);
        }

        /// <summary>
        /// Callers write the member values straight after this call, in the order of the members
        /// passed.
        /// </summary>
        private void WriteClassHeader(int id, string className, bool system, IReadOnlyList<Member> members)
        {
            // A class whose first description had the same members refers to it; one that differs (an
            // empty dictionary lacks its pairs) is described in full again, and the first stays the one referred to.
            if (classLayouts.TryGetValue(className, out var layout) && layout.Members.SequenceEqual(members))
            {
                writer.Write(NrbfCodes.ClassWithId);
                writer.Write(id);
                writer.Write(layout.Id);
                return;
            }

            // A system class needs the library only when a member is of a record class, as in a
            // pair whose value is a record.
            var needsLibrary = !system || members.Any(m => m.BinaryType == NrbfCodes.BinaryTypeClass);
            if (needsLibrary && libraryId == 0)
            {
                // The library record has to precede the class that names it. Its id comes from the
                // shared counter: a root record is 1, so its library is 2.
                libraryId = Lookup(new object(), out _);
                writer.Write(NrbfCodes.BinaryLibrary);
                writer.Write(libraryId);
                writer.Write(library);
            }

            classLayouts.TryAdd(className, (id, [.. members]));
            writer.Write(system ? NrbfCodes.SystemClassWithMembersAndTypes : NrbfCodes.ClassWithMembersAndTypes);
            writer.Write(id);
            writer.Write(className);
            writer.Write(members.Count);
            // The format groups all names, then all type codes, then the extra details, hence
            // three passes. A string member has no details and passes through the switch without
            // output.
            foreach (var member in members)
                writer.Write(member.Name);
            foreach (var member in members)
                writer.Write(member.BinaryType);
            foreach (var member in members)
            {
                switch (member.BinaryType)
                {
                    case NrbfCodes.BinaryTypePrimitive:
                    case NrbfCodes.BinaryTypePrimitiveArray:
                        writer.Write(member.PrimitiveType);
                        break;
                    case NrbfCodes.BinaryTypeSystemClass:
                        writer.Write(member.ClassName!);
                        break;
                    case NrbfCodes.BinaryTypeClass:
                        writer.Write(member.ClassName!);
                        writer.Write(libraryId);
                        break;
                }
            }

            if (!system)
                writer.Write(libraryId);
        }

        private void WriteValue(object? value, SaveShape shape)
        {
            switch (shape.Kind)
            {
                case SaveMemberKind.Int32:
                    writer.Write((int)value!);
                    break;
                case SaveMemberKind.Boolean:
                    writer.Write((bool)value!);
                    break;
                case SaveMemberKind.Single:
                    writer.Write((float)value!);
                    break;
                case SaveMemberKind.DateTime:
                    var time = (DateTime)value!;
                    // Ticks stay below 2 to the power of 62, which leaves the top two bits free
                    // for the kind. Utc (1) sets bit 62; Local (2) sets bit 63, so the stored long
                    // is negative.
                    writer.Write((long)((ulong)time.Ticks | ((ulong)time.Kind << 62)));
                    break;
                case SaveMemberKind.String when value is string text:
                    // A string is written in full where it first occurs, unlike other objects, and
                    // as a reference after that. Sharing goes by reference, so two equal but
                    // separate strings are both written out.
                    var textId = Lookup(text, out var isNewText);
                    if (isNewText)
                    {
                        writer.Write(NrbfCodes.BinaryObjectString);
                        writer.Write(textId);
                        writer.Write(text);
                    }
                    else
                    {
                        writer.Write(NrbfCodes.MemberReference);
                        writer.Write(textId);
                    }

                    break;
                // Null strings end up here too, since the case above takes only real text, and are
                // written as ObjectNull.
                default:
                    WriteReference(value, shape);
                    break;
            }
        }

        private void WriteReference(object? value, SaveShape? shape)
        {
            if (value is null)
            {
                writer.Write(NrbfCodes.ObjectNull);
                return;
            }

            // The reference may come ahead of the object it names, since a new object is written
            // only when its turn in the queue comes.
            var id = Lookup(value, out var isNew);
            if (isNew)
                pending.Enqueue((id, value, shape));

            writer.Write(NrbfCodes.MemberReference);
            writer.Write(id);
        }

        /// <summary>
        /// Has to agree with what WriteValue emits for the same shape: a reader takes the size and
        /// meaning of each value from this description alone. The last branch serves dictionaries,
        /// so it relies on DictionaryValue being set.
        /// </summary>
        private Member MemberOf(string name, SaveShape shape) => shape.Kind switch
        {
            SaveMemberKind.Int32 => Primitive(name, NrbfCodes.PrimitiveInt32),
            SaveMemberKind.Boolean => Primitive(name, NrbfCodes.PrimitiveBoolean),
            SaveMemberKind.Single => Primitive(name, NrbfCodes.PrimitiveSingle),
            SaveMemberKind.DateTime => Primitive(name, NrbfCodes.PrimitiveDateTime),
            SaveMemberKind.String => new Member(name, NrbfCodes.BinaryTypeString, 0, null),
            SaveMemberKind.Record => new Member(name, NrbfCodes.BinaryTypeClass, 0, NrbfNames.RecordName(shape.Type)),
            SaveMemberKind.Int32Array => new Member(name, NrbfCodes.BinaryTypePrimitiveArray, NrbfCodes.PrimitiveInt32, null),
            SaveMemberKind.SingleArray => new Member(name, NrbfCodes.BinaryTypePrimitiveArray, NrbfCodes.PrimitiveSingle, null),
            SaveMemberKind.Int32List => new Member(name, NrbfCodes.BinaryTypeSystemClass, 0, NrbfNames.Int32List),
            _ => new Member(name, NrbfCodes.BinaryTypeSystemClass, 0, NrbfNames.Dictionary(shape.DictionaryValue!, library)),
        };

        private static Member Primitive(string name, byte primitiveType) =>
            new(name, NrbfCodes.BinaryTypePrimitive, primitiveType, null);
    }

    /// <summary>
    /// Being a record struct it compares by value, which lets WriteClassHeader recognise an equal
    /// layout with SequenceEqual. PrimitiveType counts only for primitives and their arrays,
    /// ClassName only for class members.
    /// </summary>
    private readonly record struct Member(string Name, byte BinaryType, byte PrimitiveType, string? ClassName);
}
