namespace Orvex.Platform;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Holds the screen saver off.</summary>
    bool KeepsScreenAwake { get; set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    bool IsTyping { get; set; }

    bool IsNetworkReachable { get; }

    /// <summary>Whether the connection is mobile data. A host that can't tell says no.</summary>
    bool IsOnCarrierNetwork => false;

    /// <summary>Hands an address to the system. Call <see cref="App.OpenUrl"/> instead, which checks it first.</summary>
    void Open(Uri address);

    /// <summary>Shakes whatever can shake, with a strength from 0 to 1.</summary>
    void Rumble(float strength, TimeSpan duration);
}
