using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Ads;

/// <summary>Keeps the <see cref="AdsModel"/> in the preference store, writing at most every two seconds while the app runs.</summary>
internal sealed class AdsModelStorage : Component
{
    /// <summary>The persistent object that carries the storage: the SDK's own.</summary>
    public const string INSTANCE_NAME = nameof(OrvexSDK);

    private const string Key = "AdsModel";
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(2);

    private readonly AdsModel _model;
    private bool _needToSave;
    private TimeSpan _lastSavedTime;

    public AdsModelStorage()
    {
        _model = JsonParser.ToObject(Prefs.GetString(Key), AdsJson.Default.AdsModel) ?? new AdsModel();
        _model.Storage = this;
    }

    public static AdsModel Load() => OrvexSDK.Instance.Node.GetOrAttach<AdsModelStorage>()._model;

    public void Save() => _needToSave = true;

    // A change that comes within two seconds of a write waits for them to pass; it is never dropped, or a revenue sum could be lost.
    protected override void OnFrame()
    {
        if (_needToSave && Clock.SinceStart - _lastSavedTime > SaveInterval)
        {
            Write();
        }
    }

    // No frame is promised after any of these, so the write can't wait for one.
    protected override void OnAppPause(bool paused) => WriteIf(paused);

    protected override void OnAppFocus(bool focused) => WriteIf(!focused);

    protected override void OnAppQuit() => WriteIf(leaving: true);

    private void WriteIf(bool leaving)
    {
        if (leaving && _needToSave)
        {
            Write();
        }
    }

    private void Write()
    {
        Prefs.SetString(Key, JsonSerializer.Serialize(_model, AdsJson.Default.AdsModel));
        _needToSave = false;
        _lastSavedTime = Clock.SinceStart;
    }
}
