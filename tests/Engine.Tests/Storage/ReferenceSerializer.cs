using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace WhiskerBistro.Engine.Tests.Storage;

/// <summary>
/// The format's reference serializer, used only as an oracle. Its binder maps every library name
/// the files carry onto this test assembly, so it loads the tests' own copies of the records.
/// </summary>
internal static class ReferenceSerializer
{
#pragma warning disable SYSLIB0011 // The oracle is the obsolete serializer by definition; only trusted test bytes reach it.
    public static byte[] Serialize(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        return new BinaryFormatter { Binder = new TestRecordBinder() }.Deserialize(stream);
    }
#pragma warning restore SYSLIB0011

    private sealed class TestRecordBinder : SerializationBinder
    {
        private static readonly Assembly Records = typeof(TestRecordBinder).Assembly;

        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName}, {assemblyName}", ResolveAssembly, null, throwOnError: true);

        private static Assembly? ResolveAssembly(AssemblyName name) =>
            name.Name == "mscorlib" ? typeof(object).Assembly : Records;
    }
}
