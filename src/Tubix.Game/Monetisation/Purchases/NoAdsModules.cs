using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Monetisation.Purchases;

/// <summary>Offers remove-ads at a few set levels, right after the player has sat through the interstitial between two levels.</summary>
internal sealed class NoAdsModules : SingleMono<NoAdsModules>
{
    /// <summary>Levels between two offers once the set ones are behind.</summary>
    private const int OFFSETLEVEL = 10;

    private readonly Subscriptions _subscriptions = new();

    private int _curLevel;

    private static ReadOnlySpan<int> LevelSteps => [40, 81, 151, 251, 501];

    public static int Level => GData.Instance.NormalLevel;

    public void OpenModule()
    {
        DefineLevel();
        AddListener();
    }

    // Leaving the bus waits for the removal: done while "no_ads" is being raised, it would make the bus skip the home screen.
    protected override void OnRemoved() => RemoveListener();

    public void CloseModule() => Node.Destroy();

    public void DefineLevel()
    {
        var next = LevelSteps.IndexOfAnyExceptInRange(0, Level);
        _curLevel = next >= 0 ? LevelSteps[next] : Level + OFFSETLEVEL;
    }

    public void AddListener() => _subscriptions
        .On<bool>(GEvent.GE_NoAds, RefreshNoAds)
        .On<string>(GEvent.OnInterAdClose, OnInterAdClose)
        .On<string, bool>(GEvent.OnCallDisplayInterAd, OnCallDisplayInterAd);

    public void RemoveListener() => _subscriptions.Clear();

    public void RefreshNoAds(bool bought)
    {
        if (bought)
        {
            CloseModule();
        }
    }

    public void OnCallDisplayInterAd(string category, bool requested)
    {
        if (!requested && IsDue(category))
        {
            _curLevel = Level + 1;
        }
    }

    public void OnInterAdClose(string category)
    {
        if (IsDue(category))
        {
            DefineLevel();
            UIMgr.Instance.Open(EUIPanel.NoAdsView);
        }
    }

    private bool IsDue(string category) => category == GData.Category_GameNew && Level >= _curLevel;
}
