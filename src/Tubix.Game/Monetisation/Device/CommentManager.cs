using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Panels;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Opens the game's own rating pop-up.</summary>
internal sealed class CommentManager : SingleMono<CommentManager>
{
    public void GoToComment() => UIMgr.Instance.Open(EUIPanel.Rate);
}
