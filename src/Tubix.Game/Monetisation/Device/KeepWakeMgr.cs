using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration.Records;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Runs one keep-awake policy. A changed configuration takes effect only after <see cref="Close"/>.</summary>
internal sealed class KeepWakeMgr : SingleMono<KeepWakeMgr>
{
    private IKeepWake? _keepWake;

    public bool IsRunning => _keepWake is not null;

    public void Open(KeepWakeConfig config) => Open(new DefaultKeepWake(), config);

    public void Open(IKeepWake policy, KeepWakeConfig config)
    {
        if (config.enable && !IsRunning)
        {
            Startup(policy, config);
        }
    }

    /// <summary>Runs a policy, in place of any that runs.</summary>
    public void Startup(IKeepWake policy, KeepWakeConfig config)
    {
        _keepWake = policy;
        policy.Start(config.keep_wake_time, config.interval_time);
    }

    public void Close()
    {
        _keepWake?.Close();
        _keepWake = null;
    }

    protected override void OnFrame() => _keepWake?.UpdateState();
}
