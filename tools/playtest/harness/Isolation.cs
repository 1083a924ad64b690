using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Varnholt.Playtest;

/// <summary>
/// Runs a delegate against fresh copies of our assemblies, so that all static state is new, as in a new process.
/// What the delegate captured is copied in before it runs and back out afterwards.
/// </summary>
public static class Isolation
{
    /// <summary>
    /// Whether a copy is unloaded after its run. One that stays costs memory, but is compiled in tiers like the real program,
    /// which suits a few long runs.
    /// </summary>
    public static bool Unloads { get; set; } = true;

    public static void Run(Action action)
    {
        var home = AssemblyLoadContext.GetLoadContext(typeof(Isolation).Assembly)!;
        var fresh = new FreshContext();
        var inward = new Copier(fresh, []);
        var copy = (Action)inward.Copy(action)!;
        try
        {
            RunOnThreadOfItsOwn(copy);
            new Copier(home, inward.Originals()).Copy(copy.Target);
        }
        finally
        {
            if (fresh.IsCollectible)
            {
                fresh.Unload();
            }
        }
    }

    /// <summary>
    /// The thread ends before the copy is unloaded, so that what the runtime keeps for each thread of the copy's types is let go
    /// while they are still loaded, and no thread of a test runner carries any of it on.
    /// </summary>
    private static void RunOnThreadOfItsOwn(Action action)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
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

    private static bool IsOurs(AssemblyName name) => name.Name is "Engine" || name.Name!.StartsWith("Varnholt", StringComparison.Ordinal);

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: Unloads)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }

    /// <summary>Copies object graphs into another context. Objects of types that both contexts share are passed as they are.</summary>
    private sealed class Copier(AssemblyLoadContext target, Dictionary<object, object> toRefill)
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public Dictionary<object, object> Originals() =>
            _copies.ToDictionary(pair => pair.Value, pair => pair.Key, (IEqualityComparer<object>)ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            if (value is null || _copies.ContainsKey(value))
            {
                return value is null ? null : _copies[value];
            }

            var type = Map(value.GetType());
            return value switch
            {
                Delegate call => Delegate.CreateDelegate(type, Copy(call.Target), Map(call.Method)),
                Type named => Map(named),
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, Convert.ToInt64(value, null)),
                Array array => CopyArray(array, type),
                _ => CopyFields(value, type),
            };
        }

        private Array CopyArray(Array array, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            _copies[array] = copy;
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyFields(object value, Type type)
        {
            object copy = _copies[value] = toRefill.GetValueOrDefault(value) ?? RuntimeHelpers.GetUninitializedObject(type);
            for (Type? from = value.GetType(), to = type; from is not null; from = from.BaseType, to = to!.BaseType)
            {
                foreach (var field in from.GetFields(Declared))
                {
                    to!.GetField(field.Name, Declared)!.SetValue(copy, Copy(field.GetValue(value)));
                }
            }

            return copy;
        }

        private Type Map(Type type) => type switch
        {
            { IsSZArray: true } => Map(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Map(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Map)]),
            _ when IsOurs(type.Assembly.GetName()) => target.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!,
            _ => type,
        };

        private MethodInfo Map(MethodInfo method)
        {
            var match = Map(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static)
                .First(other => other.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? match.MakeGenericMethod([.. method.GetGenericArguments().Select(Map)]) : match;
        }
    }
}
