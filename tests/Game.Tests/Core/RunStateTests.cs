using System.Reflection;
using System.Runtime.CompilerServices;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Tests.Core;

/// <summary>
/// Everything a run keeps belongs to its runtime: singletons found by reflection are never handed
/// out by a later run, and the game has no writable static state a run could leak into the next.
/// </summary>
public sealed class RunStateTests
{
    private static readonly Assembly GameAssembly = typeof(Main).Assembly;

    public static TheoryData<Type> SingletonTypes()
    {
        var data = new TheoryData<Type>();
        foreach (var type in GameAssembly.GetTypes().Where(t => !t.IsAbstract && SingletonBase(t) is not null).OrderBy(t => t.FullName))
            data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(SingletonTypes))]
    public void A_singleton_belongs_to_the_runtime_it_was_made_in(Type type)
    {
        var instance = InstanceProperty(type);
        object first;
        using (var context = new GameTestContext())
        {
            first = instance.GetValue(null)!;
            Assert.Same(first, instance.GetValue(null));
        }

        var afterDispose = Record.Exception(() => instance.GetValue(null));
        Assert.IsType<InvalidOperationException>(afterDispose is TargetInvocationException wrapped ? wrapped.InnerException : afterDispose);

        using var next = new GameTestContext();
        Assert.NotSame(first, instance.GetValue(null));
    }

    [Fact]
    public void A_disposed_runtime_hands_out_nothing_even_to_a_thread_that_still_holds_it()
    {
        var context = new GameTestContext();
        var runtime = context.Runtime;
        _ = TimerManager.Instance;
        Exception? seen = null;
        var other = new Thread(() =>
        {
            runtime.MakeCurrent();
            context.Dispose();
            seen = Record.Exception(() => TimerManager.Instance);
        });

        other.Start();
        other.Join();

        Assert.True(runtime.IsDisposed);
        Assert.IsType<InvalidOperationException>(seen);
        Assert.Throws<ObjectDisposedException>(() => runtime.Instances.Find<TimerManager>());
    }

    [Fact]
    public void The_game_has_no_writable_static_fields()
    {
        // Per-run state lives on singletons, modules or the runtime; a static field would outlive the run.
        var writable = GameAssembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(IsMutableState)
            .Select(f => $"{f.DeclaringType!.FullName}.{f.Name}")
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(writable.Count == 0, "Writable static state: " + string.Join(", ", writable));
    }

    private static bool IsMutableState(FieldInfo field)
    {
        // Auto-property backing fields count; the compiler's own lambda caches do not (their types are skipped).
        if (field.IsLiteral)
            return false;
        if (!field.IsInitOnly)
            return true;
        // A read-only field that holds a growable collection is writable state all the same.
        var type = field.FieldType;
        return type.IsGenericType && type.GetGenericTypeDefinition() is var definition
            && (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>)
                || definition == typeof(Queue<>) || definition == typeof(Stack<>));
    }

    private static Type? SingletonBase(Type type)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
        {
            if (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(Singleton<>) || t.GetGenericTypeDefinition() == typeof(SceneSingleton<>)))
                return t;
        }

        return null;
    }

    private static PropertyInfo InstanceProperty(Type type) =>
        SingletonBase(type)!.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)!;
}
