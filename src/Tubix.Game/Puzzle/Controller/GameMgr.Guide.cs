/*
 * Leads a new player through the first pour on level 1 and shows a line of text on level 2.
 * OpenGuide runs once the tubes are built; from then on OnTubeClick invokes OnSelectTube, which
 * steps from lifting a ball to pouring it and then to closing the guide. Of the two tubes
 * involved, PointAt keeps just the one to tap enabled.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Puzzle.Controller;

// The guide of the first two levels.
internal sealed partial class GameMgr
{
    private const int GuideSourceTube = 1;
    private const int GuideTargetTube = 0;

    // Runs after each tap that the board accepted.
    private Action? OnSelectTube;
    private Node? handObj;
    private bool _isGuideOpen;

    /// <summary>Starts the guide of the first levels on a normal board.</summary>
    public void OpenGuide(int level)
    {
        if (GData.Mode != E_GameMode.Normal)
        {
            return;
        }

        EventMgr.Trigger(GEvent.GE_StartGuide, level);
        // Both guide tubes are reached by index, so the board needs at least two.
        if (level == 1 && _tubes.Count > GuideSourceTube)
        {
            TubixAnalytics.TutorialBegin();
            PointAt(GuideSourceTube, insteadOf: GuideTargetTube);
            ShowGuideText(TranslationID_70006);
            OnSelectTube = OnGuideBallLifted;
        }
        else if (level == 2)
        {
            ShowGuideText(TranslationID_70007);
        }
    }

    private void OnGuideBallLifted()
    {
        ShowGuideText(TranslationID_70073);
        PointAt(GuideTargetTube, insteadOf: GuideSourceTube);
        // Replacing the delegate while it runs affects the next tap, not this one.
        OnSelectTube = OnGuideBallPoured;
    }

    private void OnGuideBallPoured()
    {
        CloseGuide();
        // The last PointAt disabled the source tube, and CloseGuide does not touch the tubes.
        _tubes[GuideSourceTube].SetEnable(true);
        TubixAnalytics.TutorialCompleted();
    }

    private void PointAt(int tube, int insteadOf)
    {
        _tubes[tube].SetEnable(true);
        _tubes[insteadOf].SetEnable(false);
        handObj ??= ResMgr.Instance.GetPrefab(PrefabData.Hand, TubeParentTran);
        handObj?.LocalPosition = _tubes[tube].BottomPos - new Vector2(0, _curSkin.TubeHeight * 0.5f);
    }

    private void ShowGuideText(string key)
    {
        _isGuideOpen = true;
        EventMgr.Trigger(GEvent.GE_RefreshGameDesc, GetLocalization(key));
    }

    private void CloseGuide()
    {
        // Clear calls this for boards without a guide too; the check spares them a needless
        // description event.
        if (!_isGuideOpen)
        {
            return;
        }

        _isGuideOpen = false;
        OnSelectTube = null;
        handObj?.Destroy();
        handObj = null;
        EventMgr.Trigger(GEvent.GE_RefreshGameDesc, "");
    }
}
