using System.Reflection;

namespace Plodrakin.Content;

/// <summary>Finds a forgotten reference when the content is built, not when some rule first needs it.</summary>
public static class Wiring
{
    /// <exception cref="ContentException">A public field that is not declared optional is still null.</exception>
    public static void RequireComplete(object built)
    {
        var nullability = new NullabilityInfoContext();
        string[] unset =
        [
            .. built.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.GetValue(built) is null)
                .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull)
                .Select(field => field.Name),
        ];
        ContentException.ThrowUnless(unset.Length == 0, $"{built.GetType().Name} lacks {string.Join(", ", unset)}.");
    }
}
