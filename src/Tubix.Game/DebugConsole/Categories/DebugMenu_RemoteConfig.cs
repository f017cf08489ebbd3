/*
 * Starts with a row for each built-in default, then follows the GE_CheatChangeRemoteConfigShow
 * event, which brings a key and its value. _values holds what the rows show, and their labels read
 * it at binding, so a new value is stored first and refreshed after.
 */
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;

namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Lists each remote key with its value and where that came from, as far as the game has read them.</summary>
internal sealed class DebugMenu_RemoteConfig : Single<DebugMenu_RemoteConfig>
{
    public const string Category = "RemoteConfig";

    private const string BuiltIn = "Default";

    private readonly Dictionary<string, (string Source, object Value)> _values = [];
    private CheatController? _manager;

    public static void CheatInit(CheatController manager) => Instance.AddRows(manager);

    private void AddRows(CheatController manager)
    {
        // A second call would subscribe ChangeValue twice, so only the first one takes effect.
        if (_manager is not null)
        {
            return;
        }

        _manager = manager;
        foreach (var (key, value) in ConfigMgr.Defaults)
        {
            Show(key, BuiltIn, value);
        }

        EventMgr.Add<string, string>(GEvent.GE_CheatChangeRemoteConfigShow, ChangeValue);
    }

    private void ChangeValue(string key, string value)
    {
        // The game reads some keys every second.
        if (!_values.TryGetValue(key, out var shown) || shown.Source == BuiltIn || !value.Equals(shown.Value))
        {
            // A default of 5 shows as Default:(5); an event with 5 turns it into RemoteConfig:(5),
            // and the same event again changes nothing.
            Show(key, Category, value);
            _manager!.GetMainWindow.RefreshControl(Category);
        }
    }

    private void Show(string key, string source, object value)
    {
        if (!_values.ContainsKey(key))
        {
            // The label reads _values only when bound, so the row can be added before its value is
            // stored.
            _manager!.AddMainTask(Category, key).AppendLabel(() => $"{_values[key].Source}:({_values[key].Value})");
        }

        _values[key] = (source, value);
    }
}
