namespace Orvex.Platform.Services.Device;

/// <summary>The haptics package. It plays only between <see cref="Initialize"/> and <see cref="Release"/>.</summary>
public interface IHaptics
{
    void Initialize();

    void Play(HapticType type);

    void Release();
}
