using Tubix.Game.Foundation.Events;

namespace Tubix.Game.Foundation.Panels;

/// <summary>Several panels carry a coin counter; this decides which one shows, so that the player never sees two.</summary>
internal sealed class CoinAreaMgr : Single<CoinAreaMgr>
{
    // The counter of the last one shows.
    private readonly List<EUIPanel> _panels = [];

    public void AddPanel(EUIPanel panel)
    {
        if (!_panels.Contains(panel))
        {
            _panels.Add(panel);
        }
    }

    public void ShowPanel(EUIPanel panel) => Move(panel, _panels.Count - 1);

    /// <summary>Hands the counter back to the panel that had it before.</summary>
    public void RemovePanel(EUIPanel panel) => Move(panel, 0);

    private void Move(EUIPanel panel, int position)
    {
        if (_panels.Remove(panel))
        {
            _panels.Insert(position, panel);
            EventMgr.Trigger(GEvent.ShowCoinArea, _panels[^1]);
        }
    }
}
