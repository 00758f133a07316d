namespace WhiskerBistro.Engine.Storage;

/// <summary>The kinds of value a save record may hold; anything else is refused when the shape is built.</summary>
public enum SaveMemberKind
{
    Int32,
    Boolean,
    Single,
    DateTime,
    String,
    Record,
    Int32Array,
    SingleArray,
    Int32List,
    Int32Dictionary,
}
