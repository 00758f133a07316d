using System.Reflection.Metadata;

namespace WhiskerBistro.Engine.Storage;

/// <summary>
/// Compares a type name read from a file with one of our types, ignoring every library name. A record
/// class matches by its bare name or, as earlier builds wrote it, by its namespace-qualified name.
/// </summary>
internal static class NrbfTypeMatch
{
    public static bool Matches(TypeName name, Type type)
    {
        if (type.IsGenericType)
        {
            if (!name.IsConstructedGenericType)
                return false;
            var definition = name.GetGenericTypeDefinition();
            var arguments = name.GetGenericArguments();
            var expected = type.GetGenericArguments();
            if (definition.FullName != type.GetGenericTypeDefinition().FullName || arguments.Length != expected.Length)
                return false;
            for (var i = 0; i < expected.Length; i++)
            {
                if (!Matches(arguments[i], expected[i]))
                    return false;
            }

            return true;
        }

        return name.IsSimple && !name.IsConstructedGenericType && (name.FullName == type.FullName || name.FullName == type.Name);
    }
}
