namespace Orvex.Platform.Scene;

/// <summary>A component that native libraries can reach by its node's name; see <see cref="Stage.Send"/>.</summary>
public interface IMessageReceiver
{
    void Receive(string method, string payload);
}
