/*
 * Runs an action on each item at once, in sequence order.
 */
namespace Zimbrel.Game.Services;

public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> ie, Action<T> action)
    {
        foreach (var item in ie)
            action(item);
    }
}
