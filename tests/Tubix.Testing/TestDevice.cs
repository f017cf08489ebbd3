using Orvex.Platform;

namespace Tubix.Testing;

/// <summary>A machine that only remembers what it was asked to do.</summary>
internal sealed class TestDevice : IHost
{
    public string Clipboard { get; set; } = "";

    public bool KeepsScreenAwake { get; set; }

    public bool IsTyping { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public int Rumbles { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Rumble(float strength, TimeSpan duration) => Rumbles++;
}
