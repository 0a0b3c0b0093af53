/*
 * Works out by reflection, once per component type, which callbacks the type overrides, its step
 * order and which fields a copy carries over. Of returns the cached entry or builds and stores
 * one, so later lookups skip the reflection. Handles then needs a single bit test, and the field
 * list waits until it is first read.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Platform;

/// <summary>What the scene needs to know about a component type, worked out once.</summary>
[KeptBetweenBoots]
sealed class ComponentKind
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Type, ComponentKind> Known = [];

    readonly Type type;
    readonly int handled;

    ComponentKind(Type type)
    {
        this.type = type;
        Order = type.GetCustomAttribute<StepOrderAttribute>()?.Order ?? 0;
        foreach (Callback callback in Enum.GetValues<Callback>())
        {
            // A callback left alone is found as declared on Component itself. An override further
            // down sets the callback's bit: FrameStep has the value 4, so it sets 1 << 4 = 16.
            bool IsOverride(MemberInfo method) => method.DeclaringType != typeof(Component);
            if (type.GetMember(callback.ToString(), MemberTypes.Method, Instance).Any(IsOverride))
                handled |= 1 << (int)callback;
        }
    }

    public int Order { get; }
    public FieldInfo[] CopiedFields => field ??= [.. Duplicator.FieldsOf(type).Where(IsCopied)];

    public static ComponentKind Of(Type type) =>
        Known.TryGetValue(type, out ComponentKind? kind) ? kind : Known[type] = new ComponentKind(type);

    public bool Handles(Callback callback) => (handled & 1 << (int)callback) != 0;

    public Component Create() => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    static bool IsCopied(FieldInfo info)
    {
        // The attribute decides first, so it can exclude a public field as well as include a
        // private one.
        if (info.GetCustomAttribute<CopiedAttribute>() is { } rule)
            return rule.IsCopied;
        if (info.IsPublic)
            return true;
        if (!info.Name.StartsWith('<') || !info.IsDefined(typeof(CompilerGeneratedAttribute)))
            return false;
        // The property's name stands between the angle brackets of its backing field's name.
        string property = info.Name[1..info.Name.IndexOf('>')];
        return info.DeclaringType!.GetProperty(property, Instance | BindingFlags.DeclaredOnly)?.SetMethod?.IsPublic
            == true;
    }
}
