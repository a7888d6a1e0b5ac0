using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zel.Tests.Driver;

/// <summary>A fresh copy of the client together with a copy of the tests, whose lambdas then see that client's statics.</summary>
/// <param name="clientPath">Where the client's file is; each tab of the program has its own.</param>
sealed class ClientCopy(string clientPath) : AssemblyLoadContext(isCollectible: Unloads), IDisposable
{
#if BENCHMARK
    // Code that can be unloaded is compiled differently, and would not time as the program's does.
    static bool Unloads => false;
#else
    static bool Unloads => true;
#endif

    static readonly string[] Copied = ["Zel.Client", typeof(ClientCopy).Assembly.GetName().Name!];

    // Every tick asks every tab about its connections, and finding a twin by name takes far longer than the tick.
    readonly Dictionary<MemberInfo, MemberInfo> twins = [];

    public Assembly Client => LoadFromAssemblyName(new AssemblyName(Copied[0]));

    /// <summary>
    /// Runs a lambda as its twin in this copy, with copies of what it captured and of its arguments. A write to what it
    /// captured would be lost, as it goes to the copy; so it fails, and the lambda is to return the value instead.
    /// </summary>
    public object? Invoke(Delegate lambda, params object?[] arguments)
    {
        var seen = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        object?[] copies = [.. arguments.Select(argument => Twin(argument, seen))];
        object? result =
            Twin(lambda.Method).Invoke(Twin(lambda.Target, seen), BindingFlags.DoNotWrapExceptions, null, copies, null);
        foreach ((object original, object twin) in seen) AssertUnwritten(original, twin, seen);
        return result;
    }

    /// <summary>Whether a value can come back out of a copy as it is: it holds nothing of the copy's types.</summary>
    public static bool IsPlain(object? value) => value switch
    {
        null or string or decimal => true,
        Array array =>
            array.GetType().GetElementType()!.Assembly == typeof(object).Assembly && array.Cast<object?>().All(IsPlain),
        ITuple tuple => Enumerable.Range(0, tuple.Length).All(i => IsPlain(tuple[i])),
        _ => value.GetType().IsPrimitive,
    };

    /// <summary>The remembered twins would keep this copy loaded for good.</summary>
    public new void Unload()
    {
        twins.Clear();
        base.Unload();
    }

    public void Dispose()
    {
        if (Unloads) Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        name.Name == Copied[0] ? LoadFromAssemblyPath(clientPath)
        : Copied.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    Type Twin(Type type) =>
        Twin(type, () => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!);

    MethodInfo Twin(MethodInfo method) => Twin(method, () =>
        (MethodInfo)Twin(method.DeclaringType!).GetMember(method.Name, (BindingFlags)~0)
            .Single(m => m.MetadataToken == method.MetadataToken));

    T Twin<T>(T member, Func<T> find) where T : MemberInfo => (T)(twins.GetValueOrDefault(member) ?? (twins[member] = find()));

    object? Twin(object? value, Dictionary<object, object> seen)
    {
        // A game belongs to its own copy. Lambdas of one method share what they capture, so it may be there unused.
        if (value is null or Game) return null;
        if (seen.TryGetValue(value, out object? known)) return known;

        Type type = Twin(value.GetType());
        if (value is Delegate lambda && Copied.Contains(lambda.Method.Module.Assembly.GetName().Name))
            return seen[lambda] = Twin(lambda.Method).CreateDelegate(type, Twin(lambda.Target, seen));
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, Convert.ToInt64(value));
        return value is Array array ? TwinArray(array, type, seen) : TwinFields(value, type, seen);
    }

    static void AssertUnwritten(object original, object twin, Dictionary<object, object> seen)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (original.GetType().Assembly != typeof(ClientCopy).Assembly || original is Array or Delegate) return;
        for (Type? from = original.GetType(), to = twin.GetType(); from != null && to != null;
             from = from.BaseType, to = to.BaseType)
        {
            // A closure keeps the lambdas that it makes, once made, in fields of its own.
            foreach (FieldInfo field in from.GetFields(Own).Where(field => !field.Name.StartsWith("<>9__")))
            {
                object? before = field.GetValue(original), after = to.GetField(field.Name, Own)!.GetValue(twin);
                if (!IsSame(before, after, seen))
                {
                    Assert.Fail($"{field.Name} was written in a copy of the client, and the write does not come back out of it. "
                        + "Return the value instead.");
                }
            }
        }
    }

    /// <summary>Whether a field of a twin still holds the twin of what the original's field holds.</summary>
    static bool IsSame(object? original, object? twin, Dictionary<object, object> seen)
    {
        if (original is Game) return true;
        if (original is null || twin is null) return original == twin;
        if (seen.TryGetValue(original, out object? known)) return ReferenceEquals(known, twin);
        if (original.GetType().IsEnum) return Convert.ToInt64(original) == Convert.ToInt64(twin);
        if (original.GetType().IsValueType) return original.GetType() != twin.GetType() || original.Equals(twin);
        return ReferenceEquals(original, twin);
    }

    Array TwinArray(Array array, Type type, Dictionary<object, object> seen)
    {
        Array twin = Array.CreateInstanceFromArrayType(type, array.Length);
        seen[array] = twin;
        for (int i = 0; i < array.Length; i++) twin.SetValue(Twin(array.GetValue(i), seen), i);
        return twin;
    }

    object TwinFields(object value, Type type, Dictionary<object, object> seen)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        object twin = seen[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (Type? from = value.GetType(), to = type; from != null; from = from.BaseType, to = to.BaseType)
        {
            foreach (FieldInfo field in from.GetFields(Own))
            {
                to!.GetField(field.Name, Own)!.SetValue(twin, Twin(field.GetValue(value), seen));
            }
            if (to == null) break;
        }
        return twin;
    }
}
