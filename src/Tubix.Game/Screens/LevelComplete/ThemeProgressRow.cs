using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>A row of the level-complete pop-up that shows how near a free theme is.</summary>
internal sealed class ThemeProgressRow : PassiveComponent
{
    /// <summary>Where the picture of what a row leads to stands, from the row's middle.</summary>
    public const float PrizeX = 335;

    /// <summary>Beyond this level a bar that starts at level 0 would hardly move, so it starts at the previous theme.</summary>
    private const int LastLevelCountedFromZero = 200;

    private Image _progressImg = null!;
    private Label _progressTex = null!;
    private Label _unlockTex = null!;
    private Image _themeImg = null!;
    private int _unlockLevel;

    public static (float Width, float Height) Size => (880, 200);

    private static int Level => GData.Instance.NormalLevel;

    public static UiRect Template(string name, out ThemeProgressRow row)
    {
        row = new ThemeProgressRow();
        return Kit.Tile(name, Size,
            Kit.Heading("Caption", out row._unlockTex, 46, width: 600).At(-92, 44),
            Kit.ProgressBar("Progress", 620, out row._progressImg, out row._progressTex).At(-92, -30),
            Kit.Inset("Well", (160, 160),
                Make.Layer("Theme").Stretched(6, 6, 6, 6).With(new Image { CornerRadius = 34 }, out row._themeImg))
                .At(PrizeX, 4))
            .With(row);
    }

    /// <summary>Shows the way to a theme as it stood before the win, or hides the row when there is none.</summary>
    public void Show(ThemeElement? theme)
    {
        Node.SetActive(theme is not null);
        if (theme is null)
        {
            return;
        }

        _unlockLevel = theme.level;
        _unlockTex.Text = string.Format(GetLocalization(TranslationID_70064), theme.level);
        _themeImg.Sprite = ThemeConfig.Instance.GetThumbnail(theme);
        _themeImg.Fit = theme.theme_type == ThemeType.Background ? ImageFit.Cover : ImageFit.Contain;
        ShowLevel(Level - 1);
    }

    /// <summary>Moves the bar on by the level just won; null for a hidden row.</summary>
    public Tween? CountWin(float wait, float duration) =>
        Node.ActiveSelf ? _progressImg.FillTo(FillAt(Level), duration).SetDelay(wait).OnComplete(() => ShowLevel(Level)) : null;

    private void ShowLevel(int level)
    {
        _progressTex.Text = $"{level}/{_unlockLevel}";
        _progressImg.Fill = FillAt(level);
    }

    private float FillAt(int level)
    {
        var start = Level <= LastLevelCountedFromZero ? 0 : TableMgr.GetInstance().PreviousUnLockedLevel;
        return (float)(level - start) / Math.Max(_unlockLevel - start, 1);
    }
}
