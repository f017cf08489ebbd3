namespace Orvex.Sdk.Utilities;

/// <summary>Searches in lists that may be missing.</summary>
public static class ListUtil
{
    public static T? FindFirstOrDefault<T>(IEnumerable<T>? list, Func<T, bool> predicate) =>
        list is null ? default : list.FirstOrDefault(predicate);
}
