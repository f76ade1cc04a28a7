using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace CaseWorkshop.Tests;

/// <summary>
/// Runs a test as a process of its own would: with freshly loaded engine and game, its own thread and data folder,
/// and the application started but no scene loaded. Any fault that the test does not expect fails it. The body may
/// capture numbers, texts, enums and other values of the base library; they are carried over.
/// </summary>
public static class Sandbox
{
    private static readonly List<string> Problems = [];
    private static readonly List<string> Lines = [];

    /// <summary>Every line logged so far in this run.</summary>
    public static IReadOnlyList<string> Logged => Lines;

    public static void Run(Action body)
    {
        using var folder = new TempFolder();
        Run(folder.Path, body);
    }

    /// <summary>Runs on a given data folder. A second run on the same folder is a restart of the game.</summary>
    public static void Run(string dataFolder, Action body)
    {
        var context = new FreshContext();
        var run = context.Twin(typeof(Sandbox)).GetMethod(nameof(RunInside), BindingFlags.NonPublic | BindingFlags.Static)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [dataFolder, context.Carry(body)], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    /// <summary>Checks that a fault with this text was reported, and forgives it.</summary>
    public static void ExpectFault(string text) =>
        Assert.True(Problems.RemoveAll(problem => problem.Contains(text)) > 0, $"No fault mentions '{text}'.");

    private static void RunInside(string dataFolder, Action body)
    {
        Faults.Reported += problem => Note(Problems, problem);
        Log.Written += (_, line) => Note(Lines, line);
        Launcher.Prepare(new(dataFolder) { Seed = 1, Date = new(2025, 3, 10, 9, 0, 0) });
        try
        {
            body();
        }
        finally
        {
            App.Stop();

            // Each run loads the game afresh, with threads of its own that would otherwise wait to the end of the suite:
            // some ten a run on a large machine, thousands in all, and every collection walks each of their stacks.
            BackgroundWork.Shared.Finish();

            // A fault is usually the cause of whatever else failed, so it is the one to show.
            Assert.True(Problems.Count == 0, string.Join("\n", Problems.Distinct().Take(5)));
        }
    }

    private static void Note(List<string> list, string line)
    {
        lock (list)
        {
            list.Add(line);
        }
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        private static readonly string[] IsolatedNames = ["CaseWorkshop", "Aether.Physics2D"];

        private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

        public Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

        /// <summary>Rebuilds a value from the types of this context, field by field.</summary>
        public object? Carry(object? value) => value switch
        {
            null => null,
            Delegate call => CarryCall(call),
            _ when Twin(value.GetType()) == value.GetType() => value,
            Enum => Enum.ToObject(Twin(value.GetType()), Convert.ToInt64(value)),
            Array array => CarryItems(array),
            _ => carried.GetValueOrDefault(value) ?? CarryFields(value),
        };

        // The physics solver keeps scratch shapes in plain statics, so tests that run side by side each need their own.
        protected override Assembly? Load(AssemblyName name) => name.Name is { } loaded && IsolatedNames.Any(isolated => loaded.StartsWith(isolated, StringComparison.Ordinal))
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{loaded}.dll"))
            : null;

        private Delegate CarryCall(Delegate call)
        {
            var method = (MethodInfo)Twin(call.Method.DeclaringType!).Module.ResolveMethod(call.Method.MetadataToken)!;
            return method.CreateDelegate(Twin(call.GetType()), Carry(call.Target));
        }

        private Array CarryItems(Array array)
        {
            var twin = Array.CreateInstanceFromArrayType(Twin(array.GetType()), array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                twin.SetValue(Carry(array.GetValue(i)), i);
            }

            return twin;
        }

        private object CarryFields(object value)
        {
            const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var twin = carried[value] = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
            foreach (var field in value.GetType().GetFields(fields))
            {
                twin.GetType().GetField(field.Name, fields)!.SetValue(twin, Carry(field.GetValue(value)));
            }

            return twin;
        }
    }
}
