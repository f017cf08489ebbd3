/*
 * Edits the text held by a label, with a caret index kept beside it. Typed text, editing keys,
 * taps and the Text setter all end in Change, which stores text and caret together, shows or hides
 * the placeholder, asks for a new layout and then reports a real change. The caret rectangle is
 * moved only in the layout step, from the label's laid-out text. A click takes the keyboard focus
 * and shows the caret; losing the focus hides it and raises EditEnded.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>A field to type into. A tap gives it the keyboard; a tap elsewhere, Escape, or Enter on a single line takes it away.</summary>
public sealed class TextInput(Label label, Label placeholder, UiRect caret) : Control, IKeyHandler, ILayoutStep
{
    /// <summary>
    /// Index into Text in UTF-16 units, from 0 to Text.Length.
    /// </summary>
    private int _caret;

    /// <summary>Raised for every change, whether typed or from code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>
    /// Raised whenever the focus is lost, even if the text is unchanged.
    /// </summary>
    public event Action<string>? EditEnded;

    public Label Label => label;

    public Label Placeholder => placeholder;

    public bool IsMultiline => label.Wraps;

    public int CharacterLimit { get; set; } = 2000;

    public bool IsFocused => Keyboard.Current.Focus == this;

    public string Text
    {
        get => label.Text;
        // Puts the caret at the end. CharacterLimit and the control character filter apply to
        // typing only, not here.
        set => Change(value, value.Length);
    }

    public void RemoveAllListeners() => (ValueChanged, EditEnded) = (null, null);

    void IKeyHandler.OnText(string text)
    {
        var room = CharacterLimit - Text.Length;
        // Room is counted in UTF-16 units and typing stops at the first letter that doesn't fit.
        // With room 3, two plain letters and an emoji of two units keep just the letters, so no
        // surrogate pair is split. Dropped control characters use no room.
        var typed = string.Concat(text.EnumerateRunes()
            .Where(letter => !Rune.IsControl(letter) || (letter.Value == '\n' && IsMultiline))
            .TakeWhile(letter => (room -= letter.Utf16SequenceLength) >= 0));
        Change(Text.Insert(_caret, typed), _caret + typed.Length);
    }

    void IKeyHandler.OnKey(Key key)
    {
        // The caret moves by whole letters, so an accent or an emoji is never cut in two.
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caret);
        // At the end of the text the next length is 0, so Delete and a forward step do nothing
        // there; at the start, before is 0 and Backspace does nothing.
        var after = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        switch (key)
        {
            case Key.Backspace:
                Change(Text[..before] + Text[_caret..], before);
                break;
            case Key.Delete:
                Change(Text[.._caret] + Text[after..], _caret);
                break;
            case Key.Left or Key.Right:
                // Reads as (key is Left) != right-to-left: Left steps back in left-to-right text
                // and forward in right-to-left text.
                Change(Text, key == Key.Left != label.Layout.IsRightToLeft ? before : after);
                break;
            case Key.Home or Key.End:
                Change(Text, key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Paste:
                Keyboard.Current.Type(App.Clipboard);
                break;
            case Key.Enter when IsMultiline:
                Keyboard.Current.Type("\n");
                break;
            // Any other key gives up the focus, including Enter on a single line.
            default:
                Keyboard.Current.Focus = null;
                break;
        }
    }

    void IKeyHandler.OnFocusLost()
    {
        caret.SetActive(false);
        EditEnded?.Invoke(Text);
    }

    void ILayoutStep.Arrange()
    {
        if (caret.ActiveSelf)
        {
            var height = label.Layout.FontSize * 1.1f;
            caret.Height = height;
            caret.LocalPosition = label.Layout.CaretAt(_caret) + new Vector2(0, height / 3);
        }
    }

    protected override void OnClick(PointerEvent e)
    {
        Keyboard.Current.Focus = this;
        caret.SetActive(true);
        var point = e.In(label.Node);
        // The end of the text is added as a stop, so an empty text still has one to choose.
        var stops = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);
        Change(Text, stops.MinBy(stop => Vector2.Distance(label.Layout.CaretAt(stop), point)));
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Checked so that hiding this field doesn't take the keyboard from another one.
        if (IsFocused)
        {
            Keyboard.Current.Focus = null;
        }
    }

    private void Change(string text, int caretIndex)
    {
        // Compared before the label is overwritten. A mere caret move passes the same text and
        // raises no event.
        var hasChanged = text != Text;
        (label.Text, _caret) = (text, caretIndex);
        placeholder.Enabled = text.Length == 0;
        Relayout();
        if (hasChanged)
        {
            // Comes last, so a listener sees the new text and caret and may set Text again.
            ValueChanged?.Invoke(text);
        }
    }
}
