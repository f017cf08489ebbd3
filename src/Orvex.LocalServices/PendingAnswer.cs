namespace Orvex.LocalServices;

/// <summary>An answer that comes on a later frame, unless it is disposed first.</summary>
internal sealed class PendingAnswer : IDisposable
{
    private Action? _answer;

    public PendingAnswer(StandIns standIns, ServiceBehaviour behaviour, Action answer)
    {
        _answer = answer;
        standIns.Answer(behaviour, () => _answer?.Invoke());
    }

    public void Dispose() => _answer = null;
}
