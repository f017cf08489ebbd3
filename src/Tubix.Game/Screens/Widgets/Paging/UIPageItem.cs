using Orvex.Platform.Scene;

namespace Tubix.Game.Screens.Widgets.Paging;

/// <summary>Marks a page of a <see cref="UIPageView"/>, and hears when it comes and goes.</summary>
internal class UIPageItem : PassiveComponent
{
    public virtual void OnSelect()
    {
    }

    public virtual void UnSelect()
    {
    }

    /// <summary>The page was tapped while it was the current one.</summary>
    public virtual void JoinClick()
    {
    }
}
