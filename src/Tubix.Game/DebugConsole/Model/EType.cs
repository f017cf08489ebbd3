namespace Tubix.Game.DebugConsole.Model;

/// <summary>The kinds of control that a row can hold.</summary>
internal enum EType
{
    None,
    Label,
    Button,
    Input,
    Slider,
    DropDown,
    Toggle,
}
