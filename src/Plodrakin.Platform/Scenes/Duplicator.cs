/*
 * Copies a graph of objects by cloning an object shallowly and then replacing the references
 * inside the clone, recursively. The twins table pairs originals with their copies by identity, so
 * two references to one object still meet in one copy and cycles end. Map enters pairs made
 * elsewhere, which has to happen before Duplicate or Fill reaches those originals. The reflection
 * results per type are static and shared by all instances.
 */
using System.Reflection;

namespace Plodrakin.Platform;

/// <summary>
/// Deep-copies plain data. Texts and <see cref="SharedAttribute"/> types stay as they are unless mapped.
/// </summary>
[KeptBetweenBoots]
sealed class Duplicator
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", Declared)!.CreateDelegate<Func<object, object>>();

    static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];
    static readonly Dictionary<Type, bool> SharedTypes = [];

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Climbs to the base types because GetFields on a derived type leaves out the private fields
    /// of its bases. Base fields come first.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    public static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out bool isShared))
            return isShared;
        // A struct without references is complete once its value is assigned, so its box can be
        // reused.
        return SharedTypes[type] = type.IsValueType
            ? ReferenceFieldsOf(type).Length == 0
            : type == typeof(string) || type.IsDefined(typeof(SharedAttribute)) || !IsPlainData(type);
    }

    public void Map(object original, object twin) => twins[original] = twin;

    /// <summary>
    /// The order of the cases matters. Twins come before the shared test, so a mapped entity is
    /// replaced although its type is shared. The twin is stored before Fill descends, so an object
    /// that refers back to itself finds its twin instead of recursing forever.
    /// </summary>
    public object? Duplicate(object? value) => value switch
    {
        null => null,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Delegate callback => Retarget(callback),
        _ when IsShared(value.GetType()) => value,
        _ => Fill(twins[value] = ShallowCopy(value), value),
    };

    /// <summary>Replaces what <paramref name="twin"/> refers to by duplicates of what the original refers to.</summary>
    public object Fill(object twin, object original)
    {
        // Both arguments need the same runtime type. An int[] or string[] needs no loop, as the
        // shallow clone already holds its elements.
        if (original is not Array array)
        {
            foreach (FieldInfo field in ReferenceFieldsOf(original.GetType()))
                field.SetValue(twin, Duplicate(field.GetValue(original)));
        }
        else if (array.Rank == 1 && HoldsReferences(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
                ((Array)twin).SetValue(Duplicate(array.GetValue(i)), i);
        }
        return twin;
    }

    // Of .NET's own classes only the collections are data; the rest hold handles or are immutable.
    static bool IsPlainData(Type type) =>
        type.IsArray || type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        || (type.Namespace == "System.Collections.Generic"
            && type.IsAssignableTo(typeof(System.Collections.IEnumerable)))
        || type == typeof(System.Text.StringBuilder);

    /// <summary>
    /// A class-typed field counts without a look inside, so classes that refer to each other cause
    /// no endless recursion here.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !type.IsPointer && type != typeof(string)
        && (!type.IsValueType || ReferenceFieldsOf(type).Length > 0);

    static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        if (ReferenceFields.TryGetValue(type, out FieldInfo[]? fields))
            return fields;
        return ReferenceFields[type] = [.. FieldsOf(type).Where(field => HoldsReferences(field.FieldType))];
    }

    /// <summary>
    /// Rebinds the invocation list entry by entry, in order. Static methods and closures have no
    /// entity as target and stay as they are.
    /// </summary>
    Delegate? Retarget(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(single =>
        single.Target is Entity target && twins.TryGetValue(target, out object? twin)
            ? Delegate.CreateDelegate(single.GetType(), twin, single.Method)
            : single)]);
}
