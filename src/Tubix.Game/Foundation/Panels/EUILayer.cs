namespace Tubix.Game.Foundation.Panels;

/// <summary>The layers that panels lie on, from back to front.</summary>
internal enum EUILayer
{
    Normal = 0,
    Pop = 1,
    Mask = 2,
    Tip = 3,
}
