/*
 * Turns a haptic type into a strength and a duration for the host's rumble, but only between
 * Initialize and Release; outside that span Play does nothing.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Device;

namespace Orvex.LocalServices.Device;

/// <summary>Haptics as a gamepad's rumble, if there is a gamepad.</summary>
internal sealed class RumbleHaptics : IHaptics
{
    private bool _isOn;

    public void Initialize() => _isOn = true;

    public void Release() => _isOn = false;

    public void Play(HapticType type)
    {
        if (_isOn)
        {
            // Types without an arm of their own get the strongest rumble.
            var (strength, milliseconds) = type switch
            {
                HapticType.LightImpact => (0.25f, 20),
                HapticType.MediumImpact => (0.5f, 40),
                _ => (1f, 80),
            };
            Runtime.Current.Host.Rumble(strength, TimeSpan.FromMilliseconds(milliseconds));
        }
    }
}
