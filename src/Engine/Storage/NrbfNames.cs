namespace WhiskerBistro.Engine.Storage;

/// <summary>The type names the format's reference serializer writes for the system types our records use.</summary>
internal static class NrbfNames
{
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string Int32 = "System.Int32";

    public const string Single = "System.Single";

    public static readonly string Int32List = $"System.Collections.Generic.List`1[[{Int32}, {CoreLibrary}]]";

    public static readonly string Int32Comparer = $"System.Collections.Generic.GenericEqualityComparer`1[[{Int32}, {CoreLibrary}]]";

    public static string Dictionary(SaveShape value, string library) =>
        $"System.Collections.Generic.Dictionary`2[[{Int32}, {CoreLibrary}],[{Qualified(value, library)}]]";

    public static string KeyValuePair(SaveShape value, string library) =>
        $"System.Collections.Generic.KeyValuePair`2[[{Int32}, {CoreLibrary}],[{Qualified(value, library)}]]";

    /// <summary>A record class is written under its bare class name ("PlayerStoreData"), as the game's files have it.</summary>
    public static string RecordName(Type recordType) => recordType.Name;

    /// <summary>
    /// An int value gives System.Int32 with CoreLibrary; a kind other than Int32 and Single takes
    /// the last branch, with the type's own name and the caller's library.
    /// </summary>
    private static string Qualified(SaveShape value, string library) => value.Kind switch
    {
        SaveMemberKind.Int32 => $"{Int32}, {CoreLibrary}",
        SaveMemberKind.Single => $"{Single}, {CoreLibrary}",
        _ => $"{RecordName(value.Type)}, {library}",
    };
}
