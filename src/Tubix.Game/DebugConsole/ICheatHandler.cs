namespace Tubix.Game.DebugConsole;

/// <summary>Fills the console with its categories.</summary>
internal interface ICheatHandler
{
    void InitCategories(CheatController manager);

    /// <summary>Adds the category that has to wait for the cloud platform.</summary>
    void InitRemoteConfig(CheatController manager);
}
