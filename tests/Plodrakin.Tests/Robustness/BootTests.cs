using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plodrakin.Tests;

/// <summary>
/// Many boots share a test process, and a boot must see what a fresh process sees: nothing that a boot cannot put back
/// may outlive it unless it is a pure cache.
/// </summary>
public sealed class BootTests
{
    const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The boot puts back a static's first value, and a shared object is put back as the same object with whatever
    /// the last boot left in it.
    /// </summary>
    [Fact]
    public void NoStaticStartsABootWithASharedObjectThatTheLastBootCouldChange()
    {
        List<string> kept = [];
        using (new HeadlessHost(() => kept.AddRange(SharedFirstValues()), gameAssemblies: typeof(Game).Assembly))
        {
        }

        Assert.True(kept.Count == 0, string.Join(", ", kept));
    }

    /// <summary>Content's statics are never put back, so each is set once, to something that no boot can change.</summary>
    [Fact]
    public void ContentKeepsOnlyMeshesClipsAndPlainValues()
    {
        string[] others =
        [
            .. StaticFieldsOf(typeof(GameContent).Assembly)
                .Where(field => !field.IsInitOnly || !IsPlain(field.GetValue(null)))
                .Select(Name),
        ];

        Assert.Empty(others);
    }

    /// <summary>
    /// A host that does not name the game still puts back what game code changed on it, even when it is the first
    /// boot of the process (run this alone to see that case).
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALaterBootLaysTheStreetWithRecordsOfItsOwn(bool namesTheGame)
    {
        Assembly[] game = namesTheGame ? [typeof(Game).Assembly] : [];
        Crack earlier;
        using (new HeadlessHost(gameAssemblies: game))
        {
            earlier = Crack.GetNewCrack();
            earlier.stepCount = 3;
            Crack.Destroy(earlier);
        }

        using (new HeadlessHost(gameAssemblies: game))
            Assert.NotSame(earlier, Crack.GetNewCrack());
    }

    static IEnumerable<string> SharedFirstValues() =>
        new[] { typeof(Engine).Assembly, typeof(Game).Assembly }
            .SelectMany(StaticFieldsOf)
            .Where(field => field.GetValue(null) is { } value && IsOwnShared(value.GetType()))
            .Select(Name);

    static IEnumerable<FieldInfo> StaticFieldsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !IsExempt(type))
        .SelectMany(type => type.GetFields(Declared))
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptBetweenBootsAttribute)));

    static bool IsExempt(Type? type) => type is not null
        && (type.IsDefined(typeof(KeptBetweenBootsAttribute), inherit: false)
            || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            || IsExempt(type.DeclaringType));

    static bool IsOwnShared(Type type) => !type.IsValueType && type.Assembly != typeof(object).Assembly
        && type.IsDefined(typeof(SharedAttribute)) && CanChange(type);

    // A record of read-only fields is the same whoever had it before.
    static bool CanChange(Type? type) => type is not null && type != typeof(object)
        && (type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Any(field => !field.IsInitOnly)
            || CanChange(type.BaseType));

    /// <summary>What cannot change, or is made once and only read: meshes and clips.</summary>
    static bool IsPlain(object? value) => value switch
    {
        null or string or ValueType or Mesh or AudioClip or Curve or Gradient => true,
        Array array => array.Cast<object?>().All(IsPlain),
        IDictionary dictionary => dictionary.Values.Cast<object?>().All(IsPlain),
        _ => false,
    };

    static string Name(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";
}
