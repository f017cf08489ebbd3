/*
 * Registers the categories with the controller. The remote configuration is added here if the
 * cloud platform is ready, and otherwise when CheatController.InitCheatRemoteConfig is called;
 * should both happen, DebugMenu_RemoteConfig ignores the second call.
 */
using Orvex.Sdk;
using Tubix.Game.DebugConsole.Categories;

namespace Tubix.Game.DebugConsole;

internal sealed class CheatHandler : ICheatHandler
{
    public void InitCategories(CheatController manager)
    {
        new MainCategory_GameInfo().InitCategory(manager);
        DebugMenu_AD.CheatInit(manager);
        DebugMenu_Keywords.CheatInit(manager);
        DebugMenu_HeaderBidA.CheatInit(manager);
        DebugMenu_TestNetA.CheatInit(manager);
        DebugMenu_TestNetB.CheatInit(manager);

        // A console switched on from the settings has missed the cloud platform's call.
        if (OrvexSDK.IsCloudReady)
        {
            InitRemoteConfig(manager);
        }
    }

    public void InitRemoteConfig(CheatController manager) => DebugMenu_RemoteConfig.CheatInit(manager);
}
