namespace Orvex.Platform.Services.Cloud;

/// <summary>The cloud platform as a whole. It and its services answer on the main thread, on a later frame than the call.</summary>
public interface ICloudPlatform
{
    /// <summary>Checks that the device has what the platform needs, mending what it can.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);
}
