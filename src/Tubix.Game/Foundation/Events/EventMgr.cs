/*
 * Keeps one list of registrations per event name and runs the matching ones when the name is
 * triggered. The public overloads differ just in how many arguments they take: each wraps its
 * handler with that count, and the private Add, Remove and Raise do the work on the shared table.
 * Listeners have to remove what they add, since the table holds their delegates until then.
 */
using Orvex.Platform;

namespace Tubix.Game.Foundation.Events;

/// <summary>
/// The event bus. Raising a name runs, at once and in registration order, every handler of that name that takes as many
/// arguments as were given; a handler that throws ends the raise and the failure reaches the caller.
/// </summary>
internal static class EventMgr
{
    /// <summary>
    /// Looked up through the current runtime at each use, so the registrations live in its State
    /// object and not in a static field of this class.
    /// </summary>
    private static Dictionary<string, List<Events>> FuncDict => Runtime.Current.Singleton<State>().FuncDict;

    public static void Add(string name, Action handler) => Add(name, new Events(handler, 0));

    public static void Add<T>(string name, Action<T> handler) => Add(name, new Events(handler, 1));

    public static void Add<T1, T2>(string name, Action<T1, T2> handler) => Add(name, new Events(handler, 2));

    public static void Add<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Add(name, new Events(handler, 3));

    public static void Add<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) => Add(name, new Events(handler, 4));

    /// <summary>
    /// The wrapper made here is new but equal to the one Add stored, since delegates compare by
    /// method and receiver. Passing the same method again works; a lambda written out a second time
    /// generally doesn't match.
    /// </summary>
    public static void Remove(string name, Action handler) => Remove(name, new Events(handler, 0));

    public static void Remove<T>(string name, Action<T> handler) => Remove(name, new Events(handler, 1));

    public static void Remove<T1, T2>(string name, Action<T1, T2> handler) => Remove(name, new Events(handler, 2));

    public static void Remove<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Remove(name, new Events(handler, 3));

    public static void Remove<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler) => Remove(name, new Events(handler, 4));

    public static void Trigger(string name) => Raise(name, 0, default(ValueTuple), static (handler, _) => ((Action)handler)());

    /// <summary>
    /// Handlers are matched by count alone, so the cast checks the type: triggering with an int
    /// where an Action&lt;bool&gt; is registered throws InvalidCastException.
    /// </summary>
    public static void Trigger<T>(string name, T argument) => Raise(name, 1, argument, static (handler, a) => ((Action<T>)handler)(a));

    public static void Trigger<T1, T2>(string name, T1 first, T2 second) =>
        Raise(name, 2, (first, second), static (handler, a) => ((Action<T1, T2>)handler)(a.first, a.second));

    public static void Trigger<T1, T2, T3>(string name, T1 first, T2 second, T3 third) =>
        Raise(name, 3, (first, second, third), static (handler, a) => ((Action<T1, T2, T3>)handler)(a.first, a.second, a.third));

    public static void Trigger<T1, T2, T3, T4>(string name, T1 first, T2 second, T3 third, T4 fourth) =>
        Raise(name, 4, (first, second, third, fourth),
            static (handler, a) => ((Action<T1, T2, T3, T4>)handler)(a.first, a.second, a.third, a.fourth));

    private static void Add(string name, Events registration)
    {
        if (!FuncDict.TryGetValue(name, out var registrations))
        {
            FuncDict[name] = registrations = [];
        }

        // Duplicates are kept, so a handler added twice runs twice for each raise.
        registrations.Add(registration);
    }

    /// <summary>
    /// Takes out every equal copy at once, and does nothing for an unknown name.
    /// </summary>
    private static void Remove(string name, Events registration) => FuncDict.GetValueOrDefault(name)?.RemoveAll(registration.Equals);

    private static void Raise<TArguments>(string name, int paramCount, TArguments arguments, Action<Delegate, TArguments> invoke)
    {
        if (!FuncDict.TryGetValue(name, out var registrations))
        {
            return;
        }

        // By position over the live list: handlers may subscribe and unsubscribe while the event is being raised.
        for (var i = 0; i < registrations.Count; i++)
        {
            // Makes sure the cast in invoke meets a delegate with the right number of parameters.
            // Count is read again on each pass, so a handler added during the raise is reached by
            // it too.
            if (registrations[i].ParamCount == paramCount)
            {
                invoke(registrations[i].Handler, arguments);
            }
        }
    }

    private sealed class State
    {
        public Dictionary<string, List<Events>> FuncDict { get; } = [];
    }
}
