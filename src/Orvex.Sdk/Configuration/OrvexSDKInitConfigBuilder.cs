/*
 * Collects options on a single configuration object created with the builder. Each setter goes
 * through With, which changes that object and returns the builder, so calls can be chained in any
 * order. Build hands out the object itself, not a copy, so setters called afterwards still change
 * it.
 */
namespace Orvex.Sdk.Configuration;

/// <summary>Fills in one <see cref="OrvexSDKInitConfig"/>, option by option.</summary>
public sealed class OrvexSDKInitConfigBuilder
{
    private readonly OrvexSDKInitConfig _config = new();

    public OrvexSDKInitConfigBuilder SetIsBuyNoAds(bool bought) => With(config => config.IsBuyNoAds = bought);

    public OrvexSDKInitConfigBuilder SetDebugMode(bool debug) => With(config => config.DebugMode = debug);

    public OrvexSDKInitConfigBuilder SetStoreKeys(byte[]? keys) => With(config => config.StoreKeys = keys);

    public OrvexSDKInitConfigBuilder SetAppleRootCerts(byte[]? certificates) => With(config => config.AppleRootCerts = certificates);

    /// <summary>
    /// Null leaves the current defaults in place, because the property ignores it.
    /// </summary>
    public OrvexSDKInitConfigBuilder SetDefaultRemoteData(IReadOnlyDictionary<string, object>? defaults) =>
        With(config => config.DefaultRemoteData = defaults);

    public OrvexSDKInitConfig Build() => _config;

    private OrvexSDKInitConfigBuilder With(Action<OrvexSDKInitConfig> change)
    {
        change(_config);
        return this;
    }
}
