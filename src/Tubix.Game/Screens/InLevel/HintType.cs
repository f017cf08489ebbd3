namespace Tubix.Game.Screens.InLevel;

/// <summary>What the add-tube hint is pointing the player to.</summary>
internal enum HintType
{
    None,
    Ads,
    Step,
}
