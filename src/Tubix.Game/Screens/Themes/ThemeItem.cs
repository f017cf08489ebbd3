using Tubix.Game.Screens.Widgets.Paging;

namespace Tubix.Game.Screens.Themes;

/// <summary>A page of the theme store.</summary>
internal sealed class ThemeItem : UIPageItem;
