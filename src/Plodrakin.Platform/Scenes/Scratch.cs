namespace Plodrakin.Platform;

/// <summary>Reusable lists for code that may re-enter itself and must not allocate.</summary>
public static class Scratch<T>
{
    static readonly Stack<List<T>> Free = [];

    public static List<T> Rent() => Free.TryPop(out List<T>? list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
