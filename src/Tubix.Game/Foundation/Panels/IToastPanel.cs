namespace Tubix.Game.Foundation.Panels;

/// <summary>The panel that shows short messages.</summary>
internal interface IToastPanel
{
    void ShowToast(string value);
}
