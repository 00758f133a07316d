using System.Collections.Concurrent;
using System.Reflection;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// What a save value looks like: its kind and, for a dictionary, the shape of its values. Save
/// files hold a record, a <c>Dictionary&lt;int, X&gt;</c> or a <c>List&lt;int&gt;</c> at the root.
/// </summary>
internal sealed class SaveShape
{
    /// <summary>
    /// Shared by all callers. Threads that race on a new type may each run Create, but GetOrAdd
    /// keeps one result; a type that throws is not cached and throws again next time.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, SaveShape> Cache = new();

    private SaveShape(Type type, SaveMemberKind kind, SaveShape? dictionaryValue)
    {
        Type = type;
        Kind = kind;
        DictionaryValue = dictionaryValue;
    }

    public Type Type { get; }

    public SaveMemberKind Kind { get; }

    /// <summary>For a dictionary: the shape of its values (int, float or a record).</summary>
    public SaveShape? DictionaryValue { get; }

    /// <summary>For a record: its public instance fields in declaration order (filled lazily so records may nest).</summary>
    public IReadOnlyList<SaveField> Fields => fields ??= SaveField.Reflect(Type);

    /// <summary>
    /// Null until Fields is first read. Reflecting in the constructor would make a record that
    /// contains its own type recurse without end.
    /// </summary>
    private IReadOnlyList<SaveField>? fields;

    /// <summary>For a record: every member name a file of it may carry (its fields and the removed ones).</summary>
    public IReadOnlySet<string> KnownMembers => knownMembers ??= [
        .. Fields.Select(f => f.Name),
        .. Type.GetCustomAttributes(typeof(SaveFieldsRemovedAttribute), false).Cast<SaveFieldsRemovedAttribute>().SelectMany(a => a.Names)];

    private HashSet<string>? knownMembers;

    /// <summary>
    /// True for the kinds whose variables can be null; int, bool, float and DateTime are value
    /// types.
    /// </summary>
    public bool IsReference => Kind is SaveMemberKind.String or SaveMemberKind.Record or SaveMemberKind.Int32Array
        or SaveMemberKind.SingleArray or SaveMemberKind.Int32List or SaveMemberKind.Int32Dictionary;

    public static SaveShape Of(Type type) => Cache.GetOrAdd(type, Create);

    private static SaveShape Create(Type type)
    {
        if (type == typeof(int))
            return new SaveShape(type, SaveMemberKind.Int32, null);
        if (type == typeof(bool))
            return new SaveShape(type, SaveMemberKind.Boolean, null);
        if (type == typeof(float))
            return new SaveShape(type, SaveMemberKind.Single, null);
        if (type == typeof(DateTime))
            return new SaveShape(type, SaveMemberKind.DateTime, null);
        if (type == typeof(string))
            return new SaveShape(type, SaveMemberKind.String, null);
        if (type == typeof(int[]))
            return new SaveShape(type, SaveMemberKind.Int32Array, null);
        if (type == typeof(float[]))
            return new SaveShape(type, SaveMemberKind.SingleArray, null);
        if (type == typeof(List<int>))
            return new SaveShape(type, SaveMemberKind.Int32List, null);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var arguments = type.GetGenericArguments();
            // The value type is resolved first, so an unsupported one throws under its own name.
            // Dictionary<int, string> gets past this line, since string has a shape, and is
            // refused below because its kind is not int, float or record.
            var value = Of(arguments[1]);
            if (arguments[0] != typeof(int) || value.Kind is not (SaveMemberKind.Int32 or SaveMemberKind.Single or SaveMemberKind.Record))
                throw Unsupported(type);
            return new SaveShape(type, SaveMemberKind.Int32Dictionary, value);
        }

        if (IsRecordClass(type))
            return new SaveShape(type, SaveMemberKind.Record, null);
        throw Unsupported(type);
    }

    /// <summary>
    /// Requiring object as the direct base means that Reflect, which looks at declared fields only,
    /// misses no inherited ones. The parameterless constructor must be public, as GetConstructor
    /// finds only public ones here.
    /// </summary>
    private static bool IsRecordClass(Type type) =>
        type.IsClass && !type.IsAbstract && !type.IsGenericType && type.BaseType == typeof(object)
        && type.GetConstructor(Type.EmptyTypes) is not null;

    private static NotSupportedException Unsupported(Type type) =>
        new($"'{type}' cannot be kept in a save file: use int, bool, float, DateTime, string, int[], float[], "
            + "List<int>, Dictionary<int, int|float|record> or a plain record class with a parameterless constructor.");
}

/// <summary>One field of a record class.</summary>
internal sealed class SaveField(FieldInfo field)
{
    public FieldInfo Info { get; } = field;

    public string Name => Info.Name;

    public SaveShape Shape => SaveShape.Of(Info.FieldType);

    /// <summary>Files written before the field existed lack it; they still read.</summary>
    public bool AddedLater => Info.IsDefined(typeof(SaveFieldAddedAttribute), false);

    public static IReadOnlyList<SaveField> Reflect(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(f => f.MetadataToken)
            .Select(f => new SaveField(f))];
}
