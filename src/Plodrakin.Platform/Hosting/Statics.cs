using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Platform;

/// <summary>
/// Lets a process boot the game more than once. It notes every static field's first value and puts it back, so a new
/// singleton needs no reset code that could be forgotten.
/// </summary>
[KeptBetweenBoots]
public static class Statics
{
    const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> Noted = [];
    static readonly List<(FieldInfo Field, object? First)> Fields = [];

    /// <summary>The first call for an assembly must come before any of its code has run.</summary>
    public static void Reset(params Assembly[] assemblies)
    {
        Restore();
        var duplicator = new Duplicator();
        foreach (FieldInfo field in assemblies.Where(Noted.Add).SelectMany(StaticFieldsOf).ToArray())
            Fields.Add((field, duplicator.Duplicate(field.GetValue(null))));
    }

    static void Restore()
    {
        var duplicator = new Duplicator();
        // A read-only field keeps its object, which gets its first contents back.
        var refilled = Fields
            .Where(entry => entry.Field.IsInitOnly && IsRefillable(entry.First))
            .Select(entry => (Live: entry.Field.GetValue(null)!, First: entry.First!))
            .ToList();
        refilled.ForEach(entry => duplicator.Map(entry.First, entry.Live));
        refilled.ForEach(entry => Refill(entry.Live, entry.First, duplicator));
        foreach ((FieldInfo field, object? first) in Fields.Where(entry => !entry.Field.IsInitOnly))
            field.SetValue(null, duplicator.Duplicate(first));
    }

    static bool IsRefillable(object? value) =>
        value is not (null or ValueType or Delegate) && !Duplicator.IsShared(value.GetType());

    static void Refill(object live, object first, Duplicator duplicator)
    {
        if (first is Array array)
            Array.Copy(array, (Array)live, array.Length);
        foreach (FieldInfo field in Duplicator.FieldsOf(first.GetType()))
            field.SetValue(live, field.GetValue(first));
        duplicator.Fill(live, first);
    }

    static IEnumerable<FieldInfo> StaticFieldsOf(Assembly assembly) => assembly.GetTypes()
        .SelectMany(WithBaseTypes)
        .Distinct()
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsExempt(type))
        .SelectMany(type => type.GetFields(Declared))
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptBetweenBootsAttribute)));

    // A generic base class has its own statics for each type that derives from it.
    static IEnumerable<Type> WithBaseTypes(Type? type) => type is null ? [] : WithBaseTypes(type.BaseType).Append(type);

    static bool IsExempt(Type? type) => type is not null
        && (type.IsDefined(typeof(KeptBetweenBootsAttribute), inherit: false)
            || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            || IsExempt(type.DeclaringType));
}
