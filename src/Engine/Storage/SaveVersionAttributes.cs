namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// A field added to a save record after files of it were written: a file without the member still
/// reads, and the field keeps the value the record's constructor gives it. Without this mark a
/// missing member makes the file damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class SaveFieldAddedAttribute : Attribute;

/// <summary>
/// Members that files of this record may still carry although the record no longer has them; they
/// are skipped. Any other member the record does not have makes the file damaged.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveFieldsRemovedAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
