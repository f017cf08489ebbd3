namespace Orvex.Platform.Services.Ads;

/// <summary>The mediation's ad units of one format. The events are raised for every unit of that format.</summary>
public interface IAdUnits
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>Starts a load. A banner is created at the bottom centre of the screen, hidden.</summary>
    void Load(string unitId);

    void Show(string unitId, string placement = "");

    /// <summary>Hands a value to the adapter that owns <paramref name="key"/>, for the unit's next load.</summary>
    void SetLocalExtraParameter(string unitId, string key, object value);
}
