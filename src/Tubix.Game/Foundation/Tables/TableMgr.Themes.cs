using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Foundation.Tables;

// The list of themes, and the ladder of free ones that the player climbs by winning levels.
internal sealed partial class TableMgr
{
    /// <summary>Cheaper themes are not worth interrupting the player for.</summary>
    private const int LeastHintedPrice = 500;

    private readonly List<ThemeElement> _themeList = [];
    private readonly List<ThemeElement> _freeThemeList = [];
    private int _toBeUnlockedLevel;
    private int _toBeUnlockedElementIndex;

    /// <summary>The level of the ladder's rung below the player; 0 while they are below the first.</summary>
    public int PreviousUnLockedLevel { get; private set; }

    /// <summary>The next free theme that the player will get, or null when none is left.</summary>
    public ThemeElement? ToBeUnlockedElement => GetElementByIndex(_toBeUnlockedElementIndex);

    public ThemeElement? NextToBeUnlockedElement => GetElementByIndex(_toBeUnlockedElementIndex + 1);

    public ThemeElement? PreviousUnlockedElement => PreviousUnLockedLevel > 0 ? GetElementByIndex(_toBeUnlockedElementIndex - 1) : null;

    public ThemeElement MaxFreeElement => _freeThemeList[^1];

    public int MaxFreeLevel => MaxFreeElement.level;

    /// <summary>A rung of the ladder, or null outside it.</summary>
    public ThemeElement? GetElementByIndex(int index) => _freeThemeList.ElementAtOrDefault(index);

    public IReadOnlyList<ThemeElement> GetAllTheme()
    {
        InitThemeList();
        return _themeList;
    }

    public void InitThemeList()
    {
        if (_themeList.Count > 0)
        {
            return;
        }

        var newIds = MarkNewThemes();
        _themeList.AddRange(Enumerable.Range(0, TableReader.GetTableTotleRowNum(cfg_ThemeName)).Select(ReadThemeByRowIndex));
        foreach (var theme in _themeList.Where(theme => newIds.Contains(theme.id)))
        {
            GData.Instance.ThemeHintData.AddThemeType(theme.theme_type);
        }

        GData.Instance.SaveUserData();
        BuildLadder();
    }

    /// <summary>Moves up the ladder to the first free theme above <paramref name="level"/> that the player lacks.</summary>
    public void UpdateToBeUnlockedElement(int level)
    {
        if (level < _toBeUnlockedLevel)
        {
            Debuger.LogError(ToBeUnlockedElement?.id);
            return;
        }

        var previous = 0;
        foreach (var (index, theme) in _freeThemeList.Index())
        {
            _toBeUnlockedLevel = theme.level;
            if (theme.level <= level)
            {
                continue;
            }

            if (index > 0 && previous == 0)
            {
                previous = index - 1;
                PreviousUnLockedLevel = _freeThemeList[previous].level;
            }

            if (!theme.IsOwned)
            {
                _toBeUnlockedElementIndex = index;
                return;
            }
        }

        _toBeUnlockedElementIndex = _freeThemeList.Count;
    }

    /// <summary>The coins that it would take to own every theme.</summary>
    public int GetNeedCoin() => _themeList.Sum(theme => theme.GetNeedCoin());

    /// <summary>A theme that the player's coins would buy and that is worth telling them about.</summary>
    public ThemeElement? GetNeedHintTheme() => _themeList
        .Where(theme => theme.state == ThemeState.LockCoin)
        .Where(theme => theme.GetNeedCoin() is >= LeastHintedPrice and var price && price <= GData.Instance.Coins)
        .OfPreferredType()
        .FirstOrDefault();

    private static ThemeElement ReadThemeByRowIndex(int row) => new(
        TableReader.GetStringFromTable(cfg_ThemeName, row, "ID"),
        TableReader.GetIntFromTable(cfg_ThemeName, row, "Level"),
        TableReader.GetIntFromTable(cfg_ThemeName, row, "Coin"));

    /// <summary>Turns the themes added since the player's last launch into hints, and returns their ids.</summary>
    private static List<string> MarkNewThemes()
    {
        var player = GData.Instance;
        var catalogue = ThemeConfig.Instance;
        var known = player.VersionThemeHintVersion;
        var newIds = catalogue.hints.Where(hint => hint.theme_version > known).Select(hint => hint.theme_name).ToList();
        if (newIds.Count > 0)
        {
            newIds.ForEach(player.ThemeHintData.AddPointTheme);
            player.ShowVersionThemeHintView = false;
            player.VersionThemeHintVersion = catalogue.MaxThemeVersion;
        }

        return newIds;
    }

    private void BuildLadder()
    {
        _freeThemeList.AddRange(_themeList.Where(theme => theme is { level: > 0, coins: <= 0 }).Order(new ThemeElementComparer()));
        if (_freeThemeList.DistinctBy(theme => theme.level).Count() < _freeThemeList.Count)
        {
            throw new InvalidDataException($"Two free themes of the {cfg_ThemeName} table unlock at the same level.");
        }
    }
}
