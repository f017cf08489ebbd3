namespace Orvex.Sdk.Tracking.Channels;

/// <summary>Hands user properties and identity values to the two channels that take them.</summary>
internal sealed class MidWarePropertiesManager(OrvexEventDriver orvexEventDriver, CloudEventDriver cloudEventDriver)
{
    public void SetProperty(string key, string value)
    {
        orvexEventDriver.AddProperty(key, value);
        cloudEventDriver.AddProperty(key, value);
    }

    /// <summary>Reports an id through each channel's own call for it, and as a user property too.</summary>
    public void SetIdentity(string key, string id, Action<AbstractEventDriver, string> report)
    {
        report(orvexEventDriver, id);
        report(cloudEventDriver, id);
        SetProperty(key, id);
    }

    /// <summary>The maker's agent has a place for this id, so only the cloud needs it as a property.</summary>
    public void SetAttributionDeviceId(string id)
    {
        orvexEventDriver.SetAttributionId(id);
        cloudEventDriver.AddProperty(PropertyNames.AttributionId, id);
    }
}
