using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Tubix.Game.Foundation;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Holds the haptics package from its first use to the end of the run.</summary>
internal sealed class VibrationController : Single<VibrationController>, IDisposable
{
    private readonly IHaptics _haptics = Runtime.Current.Services.Get<IHaptics>();

    public VibrationController() => _haptics.Initialize();

    public void Vibration(HapticType type) => _haptics.Play(type);

    public void Dispose() => _haptics.Release();
}
