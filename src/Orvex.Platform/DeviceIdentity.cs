using Orvex.Platform.Storage;

namespace Orvex.Platform;

/// <summary>The device's unique identifier. It is drawn once per data folder, so it says nothing about the machine or its user.</summary>
public static class DeviceIdentity
{
    private const string FileName = "device.id";

    public static string Id => Runtime.Current.Singleton<State>().Id;

    private static string LoadOrCreate(string path)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var saved))
            {
                return saved.ToString("N");
            }

            AtomicFile.WriteText(path, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The device id will last for this launch only: {exception.Message}");
        }

        return fresh;
    }

    private sealed class State
    {
        public string Id { get; } = LoadOrCreate(Path.Combine(App.DataFolder, FileName));
    }
}
