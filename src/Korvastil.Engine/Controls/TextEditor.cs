using System.Globalization;

namespace Korvastil.Engine.Controls;

/// <summary>One line of text with a caret and a selection. Positions count UTF-16 units and never split a character.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public bool HasSelection => _anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the text; a caret at the end stays at the end.</summary>
    public void SetText(string text)
    {
        var caret = Caret == Text.Length ? text.Length : Caret;
        Text = text;
        MoveTo(caret);
    }

    public void MoveTo(int position, bool select = false)
    {
        Caret = position >= Text.Length ? Text.Length : Before(position + 1);
        if (!select)
            _anchor = Caret;
    }

    /// <summary>Moves by a character or a word. Leaving a selection goes to its end on that side.</summary>
    public void Step(bool forward, bool byWord, bool select)
    {
        if (HasSelection && !select)
            MoveTo(forward ? SelectionEnd : SelectionStart);
        else if (byWord)
            MoveTo(forward ? NextWord() : PreviousWord(), select);
        else
            MoveTo(forward ? After(Caret) : Before(Caret), select);
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Removes the selection, or without one the neighbouring character or word.</summary>
    public void Delete(bool forward, bool byWord = false)
    {
        if (!HasSelection)
            Step(forward, byWord, select: true);
        ReplaceSelection("");
    }

    /// <summary>Puts in each character that leaves a text which <paramref name="isAllowed"/> accepts.</summary>
    public void Insert(string characters, Func<string, bool> isAllowed)
    {
        foreach (var rune in characters.EnumerateRunes())
        {
            var character = rune.ToString();
            if (isAllowed(WithSelectionReplaced(character)))
                ReplaceSelection(character);
        }
    }

    private string WithSelectionReplaced(string replacement) => Text[..SelectionStart] + replacement + Text[SelectionEnd..];

    private void ReplaceSelection(string replacement)
    {
        Text = WithSelectionReplaced(replacement);
        _anchor = Caret = SelectionStart + replacement.Length;
    }

    private int After(int position) => position + StringInfo.GetNextTextElementLength(Text.AsSpan(position));

    private int Before(int position)
    {
        var start = 0;
        while (After(start) < position)
            start = After(start);
        return start;
    }

    private int NextWord()
    {
        var space = Text.IndexOf(' ', Caret);
        return space < 0 ? Text.Length : Text.Length - Text.AsSpan(space).TrimStart(' ').Length;
    }

    private int PreviousWord() => Text.AsSpan(0, Caret).TrimEnd(' ').LastIndexOf(' ') + 1;
}
