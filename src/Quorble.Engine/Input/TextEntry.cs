using System.Globalization;

namespace Quorble.Engine;

/// <summary>
/// One line of text being typed: what a phone's on-screen keyboard holds. Only one entry is open at a time. Enter and
/// Escape close it.
/// </summary>
public sealed class TextEntry
{
    private string _text;

    private TextEntry(string text) => (_text, Caret) = (text, text.Length);

    /// <summary>The player changed the text or moved the caret.</summary>
    public event Action? Edited;

    public event Action? Closed;

    /// <summary>Follows <see cref="Closed"/> when it was the Enter key that closed the entry.</summary>
    public event Action? Submitted;

    public static TextEntry? Current { get; private set; }

    public bool IsOpen => Current == this;

    /// <summary>Writing it keeps the caret's distance from the end, so that a filter does not make it jump.</summary>
    public string Text
    {
        get => _text;
        set => (_text, Caret) = (value, Math.Clamp(value.Length - (_text.Length - Caret), 0, value.Length));
    }

    /// <summary>The number of UTF-16 units before the caret.</summary>
    public int Caret { get; private set; }

    // The caret steps over whole characters, however many units they take.
    private int PlaceBefore => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(place => place < Caret);

    private int PlaceAfter => Caret + StringInfo.GetNextTextElementLength(_text, Caret);

    public static TextEntry Open(string text = "")
    {
        Current?.Close();
        Host.Current.SetTextInput(true);
        return Current = new TextEntry(text);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Current = null;
        Host.Current.SetTextInput(false);
        Guard.Run(Closed);
    }

    internal void Insert(string typed) => Replace(Caret, Caret, string.Concat(typed.Where(c => !char.IsControl(c))));

    /// <returns>Whether the key is one for editing, which the game must then not see.</returns>
    internal bool TakeKey(InputEvent input)
    {
        switch (input.Key)
        {
            case Key.Enter: Submit(); break;
            case Key.Escape: Close(); break;
            case Key.Backspace: Replace(PlaceBefore, Caret, ""); break;
            case Key.Delete: Replace(Caret, PlaceAfter, ""); break;
            case Key.Left: MoveCaret(PlaceBefore); break;
            case Key.Right: MoveCaret(PlaceAfter); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(_text.Length); break;
            case Key.V when input.Modifiers == KeyModifiers.Control: Insert(Host.Current.Clipboard); break;
            default: return false;
        }

        return true;
    }

    private void Submit()
    {
        Close();
        Guard.Run(Submitted);
    }

    private void Replace(int from, int to, string text)
    {
        _text = _text[..from] + text + _text[to..];
        MoveCaret(from + text.Length);
    }

    private void MoveCaret(int place)
    {
        Caret = place;
        Guard.Run(Edited);
    }
}
