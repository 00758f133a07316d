/*
 * Holds the numbers NrbfWriter puts into the stream; the file format fixes them, so they cannot be
 * renumbered. They are bytes because BinaryWriter picks its overload by type, and an int would
 * take four bytes.
 */
namespace WhiskerBistro.Engine.Storage;

/// <summary>Record, binary and primitive type codes of the format, as far as our files use them.</summary>
internal static class NrbfCodes
{
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberReference = 9;
    public const byte ObjectNull = 10;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    public const byte ArraySinglePrimitive = 15;

    /// <summary>
    /// Each group gives a number its own meaning: 1 is ClassWithId, BinaryTypeString or
    /// PrimitiveBoolean, depending on where it stands.
    /// </summary>
    public const byte BinaryTypePrimitive = 0;
    public const byte BinaryTypeString = 1;
    public const byte BinaryTypeSystemClass = 3;
    public const byte BinaryTypeClass = 4;
    public const byte BinaryTypePrimitiveArray = 7;

    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;
    public const byte PrimitiveSingle = 11;
    public const byte PrimitiveDateTime = 13;
}
