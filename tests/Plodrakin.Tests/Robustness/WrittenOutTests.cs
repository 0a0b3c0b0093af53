using System.Reflection;

namespace Plodrakin.Tests;

/// <summary>
/// A table may write any asset, template or component out in place where it should name one. Whatever the kind, the
/// reader either reads it or refuses it with the file and the path: a kind that the reader cannot walk is our fault.
/// </summary>
public sealed class WrittenOutTests
{
    [Fact]
    public void EveryKindOfEntityWrittenOutInPlaceIsReadOrRefusedWithItsPath()
    {
        List<string> faults = [];
        using (new HeadlessHost(GameContent.Register, gameAssemblies: typeof(Game).Assembly))
        {
            MethodInfo parse = typeof(Tables).GetMethod(nameof(Tables.Parse))!;
            foreach (Type kind in Kinds())
            {
                try
                {
                    parse.MakeGenericMethod(kind.MakeArrayType()).Invoke(null, ["[{}]", "t.json", "$"]);
                }
                catch (TargetInvocationException refused) when (refused.InnerException is ContentException content)
                {
                    if (!content.Message.StartsWith("t.json, at $[0]", StringComparison.Ordinal))
                        faults.Add($"{kind.Name}: {content.Message}");
                }
                catch (TargetInvocationException thrown)
                {
                    faults.Add($"{kind.Name}: {thrown.InnerException!.GetType().Name}: {thrown.InnerException.Message}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    static IEnumerable<Type> Kinds() =>
        new[] { typeof(Entity).Assembly, typeof(Game).Assembly, typeof(GameContent).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(Entity)) && !type.IsAbstract && !type.ContainsGenericParameters);
}
