namespace Lexorin.Engine;

/// <summary>The keys that edit text.</summary>
public enum EKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
}

/// <summary>What can hold the keyboard's focus.</summary>
internal interface IKeyboardTarget : IElement
{
    void OnText(string text);

    void OnComposition(string text);

    void OnKey(EKey key);
}

/// <summary>Hands what the host reports of the keyboard to the field that has the focus.</summary>
public sealed class KeyboardInput
{
    internal IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.OnComposition("");
            field = value;
            var runtime = Runtime.Current;
            runtime.Host.SetTextInput(value?.Node.WorldRect.Transform(runtime.Viewport.WorldToWindow));
        }
    }

    public void Type(string text) => Runtime.Current.Guard(() => Focus?.OnText(text));

    /// <summary>Shows what an input method has not committed yet.</summary>
    public void Compose(string text) => Runtime.Current.Guard(() => Focus?.OnComposition(text));

    public void Press(EKey key) => Runtime.Current.Guard(() => Focus?.OnKey(key));
}
