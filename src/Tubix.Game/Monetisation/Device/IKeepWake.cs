namespace Tubix.Game.Monetisation.Device;

/// <summary>A policy that decides when the screen may go to sleep.</summary>
internal interface IKeepWake
{
    /// <param name="keepWakeTime">Seconds for which the screen stays on after the last touch.</param>
    /// <param name="intervalTime">Seconds between two decisions.</param>
    void Start(int keepWakeTime, int intervalTime);

    void Close();

    /// <summary>Called once a frame.</summary>
    void UpdateState();
}
