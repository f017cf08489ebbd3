/*
 * Turns calls that may come too early into reports that an outside SDK can take. Analytics adds
 * events, and MidWarePropertiesManager adds properties and ids; while the channel is closed they
 * go into three separate stores. TriggerFlush opens it and empties the stores as ids, then
 * properties, then events, and from then on each call goes straight to the subclass's override.
 * Nothing closes a channel again.
 */
using Orvex.Platform;

namespace Orvex.Sdk.Tracking.Channels;

/// <summary>
/// An analytics channel. It holds what it is given until its outside SDK is ready, then hands everything over in order.
/// One lock covers intake and opening, so nothing that another thread adds meanwhile is lost, doubled or sent early.
/// </summary>
internal abstract class AbstractEventDriver
{
    private const string FlushTag = "[ANU][GA] --- FlushAll";

    /// <summary>
    /// Can be taken again by the thread that holds it, so an override that calls back into its
    /// channel doesn't deadlock.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly OrvexEventBuffer<TrackingEvent> _eventBuffer = new();
    /// <summary>
    /// Keeps the last value per key, so b_level set to 3 and then 4 while closed is sent once, as
    /// 4.
    /// </summary>
    private readonly Dictionary<string, string> _userPropertyMap = [];
    private readonly Dictionary<string, MidWarePropertyDelayedAction> _predefinedPropertyDelayedActions = [];
    /// <summary>
    /// Volatile because IsReady reads it without the lock; the writes and the other reads happen
    /// inside it.
    /// </summary>
    private volatile bool _isDriverReady;

    public bool IsReady => _isDriverReady;

    public void AddEvent(TrackingEvent trackingEvent)
    {
        lock (_gate)
        {
            if (_isDriverReady)
            {
                // Sent under the lock, so a new event can't overtake held ones. A failure goes up
                // to the caller, and Analytics.Track catches it.
                FlushTrackingEvent(trackingEvent);
            }
            else
            {
                _eventBuffer.Enqueue(trackingEvent);
            }
        }
    }

    public void AddProperty(string key, string value)
    {
        lock (_gate)
        {
            if (_isDriverReady)
            {
                SetUserProperty(key, value);
            }
            else
            {
                _userPropertyMap[key] = value;
            }
        }
    }

    public void SetUid(string id) => AddIdentity(PropertyNames.UserId, id, ReportUid);

    public void SetDeviceId(string id) => AddIdentity(PropertyNames.DeviceId, id, ReportDeviceId);

    public void SetAttributionId(string id) => AddIdentity(PropertyNames.AttributionId, id, ReportAttributionId);

    public void SetAdvertisingId(string id) => AddIdentity(PropertyNames.AdvertisingId, id, ReportAdvertisingId);

    public void SetAndroidId(string id) => AddIdentity(PropertyNames.AndroidId, id, ReportAndroidId);

    public void SetIDFV(string id) => AddIdentity(PropertyNames.IDFV, id, ReportIDFV);

    public void SetIDFA(string id) => AddIdentity(PropertyNames.IDFA, id, ReportIDFA);

    /// <summary>Opens the channel for good. Who the player is goes out first, so that the held events are credited to them.</summary>
    public void TriggerFlush()
    {
        lock (_gate)
        {
            // Set before the loops, so that a property added from inside a report is sent at once
            // and doesn't change the map being enumerated.
            _isDriverReady = true;
            foreach (var action in _predefinedPropertyDelayedActions.Values)
            {
                Log.Info($"{FlushTag} predefined Properties: {action.key}:{action.value}");
                // Guarded one by one, so a failing report doesn't keep the rest from going out.
                Analytics.Guard(action.Execute);
            }

            foreach (var (key, value) in _userPropertyMap)
            {
                Log.Info($"{FlushTag} Properties: {key}:{value}");
                Analytics.Guard(() => SetUserProperty(key, value));
            }

            // Emptied so that a second TriggerFlush doesn't send the same values again.
            _predefinedPropertyDelayedActions.Clear();
            _userPropertyMap.Clear();
            while (_eventBuffer.TryDequeue(out var held))
            {
                Log.Info($"{FlushTag} Events: {held}");
                Analytics.Guard(() => FlushTrackingEvent(held));
            }
        }
    }

    protected abstract void FlushTrackingEvent(TrackingEvent trackingEvent);

    /// <summary>
    /// Does nothing unless overridden, so a channel that takes no properties still accepts them and
    /// discards them at opening. The id reports below work likewise.
    /// </summary>
    protected virtual void SetUserProperty(string key, string value)
    {
    }

    protected virtual void ReportUid(string id)
    {
    }

    protected virtual void ReportDeviceId(string id)
    {
    }

    protected virtual void ReportAttributionId(string id)
    {
    }

    protected virtual void ReportAdvertisingId(string id)
    {
    }

    protected virtual void ReportAndroidId(string id)
    {
    }

    protected virtual void ReportIDFV(string id)
    {
    }

    protected virtual void ReportIDFA(string id)
    {
    }

    private void AddIdentity(string key, string id, Action<string> report)
    {
        lock (_gate)
        {
            if (_isDriverReady)
            {
                report(id);
            }
            else
            {
                // While closed, the first id given for a key is kept and later ones are ignored;
                // once open, each call reports.
                _predefinedPropertyDelayedActions.TryAdd(key, new MidWarePropertyDelayedAction(key, id, report));
            }
        }
    }
}
