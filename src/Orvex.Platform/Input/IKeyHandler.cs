namespace Orvex.Platform.Input;

/// <summary>Something that can hold the keyboard; see <see cref="Keyboard.Focus"/>.</summary>
public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
