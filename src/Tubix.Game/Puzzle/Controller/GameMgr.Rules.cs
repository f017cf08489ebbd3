using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Controller;

// Hidden colours and the bomb.
internal sealed partial class GameMgr
{
    private const int CheatQuestionOn = 1;

    private bool _isQuestionRule;
    private BoomStepData? _boomStepData;

    /// <summary>The console's say on hidden colours: 0 leaves them to the configuration, 1 forces them on, 2 forces them off.</summary>
    public int CheatQuestion { get; set; }

    public bool IsQuestionRule => !IsSpecialMode && _isQuestionRule;

    /// <summary>Whether a bomb is on the board and not yet defused.</summary>
    public bool HasBoom { get; set; }

    public int RemainBoomStep { get; private set; }

    public int BoomColorIndex { get; private set; } = NoColour;

    /// <summary>The revives bought with coins in this attempt; each one raises the price of the next.</summary>
    public int BoomReplayByCoinTime { get; set; }

    public bool IsOutOfBoomSteps => HasBoom && RemainBoomStep <= 0;

    public static bool IsBoomLevel(int specialLevel) =>
        ConfigMgr.BoomConfig is { enable: true } config && Recurs(specialLevel, config.start, config.offset);

    public bool IsQuestionMode(int level) => CheatQuestion > 0
        ? CheatQuestion == CheatQuestionOn
        : ConfigMgr.QuestionRuleConfig is { enable: true } rule && level >= rule.start && Recurs(level, rule.start, rule.offset);

    /// <summary>Whether balls of this colour are a live bomb.</summary>
    public bool IsBoomColour(int colour) => HasBoom && colour == BoomColorIndex;

    /// <summary>Charges a move to the bomb's budget, or gives moves back.</summary>
    public void ChangeBoomStep(int change)
    {
        if (!HasBoom || (change > 0 && RemainBoomStep >= _boomStepData?.CurrentStep))
        {
            return;
        }

        RemainBoomStep += change;
        EventMgr.Trigger(GEvent.GE_ChangeStep, RemainBoomStep);
        if (RemainBoomStep <= 0)
        {
            TubixAnalytics.BoomOver(UseSteps, Level);
        }
    }

    /// <summary>Revives a lost bomb level with the next grant of moves.</summary>
    public void SetBoomStep()
    {
        RemainBoomStep = 0;
        ChangeBoomStep(_boomStepData?.GetPlaySteps() ?? 0);
    }

    private static bool Recurs(int level, int start, int offset) => offset == 0 ? level == start : (level - start) % offset == 0;

    private void ChooseRules(LevelData level)
    {
        HasBoom = false;
        if (GData.Mode == E_GameMode.Normal)
        {
            _isQuestionRule = IsQuestionMode(Level);
        }

        if (!IsSpecialMode)
        {
            BoomColorIndex = NoColour;
        }
        else if (GData.Mode == E_GameMode.Boom && _boomStepData is not null)
        {
            LightBoom(_boomStepData.Restart());
            Debuger.LogWarning($"重玩逻辑步数:{RemainBoomStep}");
        }
        else if (IsBoomLevel(Level))
        {
            PlantBoom(level);
        }

        LuckyCoin();
    }

    private void PlantBoom(LevelData level)
    {
        Player.ChangeGameMode(E_GameMode.Boom);
        var config = ConfigMgr.BoomConfig;
        _boomStepData = new BoomStepData(config.guide_step, config.step);
        BoomColorIndex = ballPoolDict.GetAt(Level % ballPoolDict.Count).Key;
        LightBoom(_boomStepData.GetDefaultStep(Level, ballPoolDict.Count, level.Tubes[0].Length));
        Debuger.LogWarning($"炸弹逻辑步数:{RemainBoomStep}- {UseSteps}");
    }

    private void LightBoom(int steps) => (HasBoom, RemainBoomStep, BoomReplayByCoinTime) = (true, steps, 0);
}
