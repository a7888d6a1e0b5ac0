/*
 * Walks the object graph from the static fields of the client's types and keeps the largest size
 * found under each name. Take starts VisitFields on the types, VisitFields hands references to
 * Visit, and Visit goes back into the fields of the client's own objects or on to the entries of
 * other collections. The set seen and the table sizes serve the whole walk.
 */
using System.Collections;
using System.Reflection;

namespace Zel.Tests.Hostile;

/// <summary>Measures every growable collection that the client's statics lead to.</summary>
sealed class Census
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Client = typeof(Main).Assembly;

    /// <summary>
    /// Ends cycles, and makes an object count just under the name by which it is first reached.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<string, int> sizes = [];

    /// <summary>The size of the largest collection in each field, by "Type.field".</summary>
    public static Dictionary<string, int> Take()
    {
        var census = new Census();
        foreach (Type type in Client.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')))
        {
            census.VisitFields(type, owner: null, name: "");
        }
        return census.sizes;
    }

    void VisitFields(Type type, object? owner, string name)
    {
        foreach (FieldInfo field in type.GetFields(Declared | (owner == null ? BindingFlags.Static : BindingFlags.Instance)))
        {
            // The client's own containers go by the field that holds them.
            if (!field.FieldType.IsValueType) Visit(field.GetValue(owner), type.IsGenericType ? name : $"{type.Name}.{field.Name}");
        }
    }

    void Visit(object? value, string name)
    {
        if (value is null or string || value.GetType().GetElementType() is { IsValueType: true } || !seen.Add(value)) return;
        // Fields that a base class declares are not listed with the derived one, so each level is
        // visited.
        for (Type? type = value.GetType(); type?.Assembly == Client && !type.IsArray; type = type.BaseType)
        {
            VisitFields(type, value, name);
        }
        if (value is not IEnumerable entries || (value is not Array && value.GetType().Assembly == Client)) return;

        object?[] all = [.. ((value as IDictionary)?.Values ?? entries).Cast<object?>()];
        // Arrays are entered but not measured, since they cannot grow.
        if (value is not Array) sizes[name] = Math.Max(sizes.GetValueOrDefault(name), all.Length);
        foreach (object? entry in all) Visit(entry, name + "[]");
    }
}
