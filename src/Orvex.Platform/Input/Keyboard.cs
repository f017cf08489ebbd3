namespace Orvex.Platform.Input;

/// <summary>Carries what the host's keyboard types to the one field that has the focus.</summary>
public sealed class Keyboard
{
    public static Keyboard Current => Runtime.Current.Singleton<Keyboard>();

    public IKeyHandler? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                (var previous, field) = (field, value);
                Runtime.Current.Host.IsTyping = value is not null;
                Log.Guard(() => previous?.OnFocusLost());
            }
        }
    }

    public void Type(string text) => Log.Guard(() => Focus?.OnText(text));

    public void Press(Key key) => Log.Guard(() => Focus?.OnKey(key));
}
