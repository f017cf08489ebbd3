namespace Tubix.Game.Foundation.Player;

/// <summary>The names under which goods appear in the reports of earned and spent currency.</summary>
internal static class GameDefine
{
    public const string Coin = "coin";
    public const string AddTube = "add_tube";
    public const string Undo = "undo";
    public const string SkinTube = "skin_tube";
    public const string SkinBall = "skin_ball";
    public const string SkinTheme = "skin_theme";
    public const string BombRevive = "bomb_revive";
}
