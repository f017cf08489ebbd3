namespace Tubix.Game.Foundation.Timers;

/// <summary>Whether a timer of the <see cref="TimerMgr"/> fires once or again and again.</summary>
internal enum TIMER_MODE
{
    NORMAL = 0,
    REPEAT = 1,
}
