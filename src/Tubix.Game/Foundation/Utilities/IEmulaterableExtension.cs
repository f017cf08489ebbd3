namespace Tubix.Game.Foundation.Utilities;

/// <summary>Searches over any sequence. Each gives null when there is nothing to find, and the earliest of equals.</summary>
internal static class IEmulaterableExtension
{
    public static T? Find<T>(this IEnumerable<T> sequence, Func<T, bool> predicate)
        where T : class => sequence.FirstOrDefault(predicate);

    public static T? GetMin<T>(this IEnumerable<T> sequence, Func<T, int> key)
        where T : class => sequence.MinBy(key);

    public static T? GetMax<T>(this IEnumerable<T> sequence, Func<T, int> key)
        where T : class => sequence.MaxBy(key);

    public static void ForEvery<T>(this IEnumerable<T> sequence, Action<int, T> action)
    {
        foreach (var (index, element) in sequence.Index())
        {
            action(index, element);
        }
    }
}
