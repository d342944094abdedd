/*
 * Turns focus, key, text and pointer events into calls on a TextEditor, which holds the text and
 * caret, and copies the result to the label. Typed text and keys note the old text, edit, and end
 * in FinishEdit, which refreshes the label and raises ValueChanged if the text differs. Holding
 * the focus is what counts as editing: gaining it selects everything, and losing it raises
 * EditEnded. The TextCaret is made in OnWake and placed anew in each late update while editing.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Controls;

/// <summary>
/// One line of editable text. Editing begins with all the text selected, and ends with Enter, with Escape, which brings the
/// old text back, or when the focus goes elsewhere.
/// </summary>
public sealed class TextField : Control, ITextReceiver, IDragHandler
{
    // A whole document on the clipboard must not stall the frame.
    private const int MaxPasteLength = 1000;

    private readonly TextEditor _editor = new();
    private TextCaret? _caret;
    /// <summary>
    /// Taken when the focus arrives, so Escape also undoes text that code sets during editing.
    /// </summary>
    private string _textBeforeEditing = "";
    private long _focusFrame;

    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed; <see cref="EditEnded"/> follows.</summary>
    public event Action<string>? Submitted;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, unwrapped and without tags. A long text slides sideways, so put it in a mask.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Laid over the selected letters, so it should be translucent.</summary>
    public Color SelectionColor { get; init; } = new(0.3f, 0.7f, 1, 0.4f);

    /// <summary>Lets the player enter only digits, after an optional minus sign.</summary>
    public bool IntegerOnly { get; set; }

    /// <summary>The most UTF-16 units that the player can enter.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsEditing => Focus.Current == this;

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            SetTextWithoutNotify(value);
            NotifyIfChanged(before);
        }
    }

    public void SetTextWithoutNotify(string text)
    {
        // Setting an equal text leaves the caret and selection alone, since SetText would drop the
        // selection.
        if (text != Text)
            _editor.SetText(text);
        ShowText();
    }

    public void BeginEditing() => Focus.Set(this);

    public void EndEditing()
    {
        // Without this check, a field that isn't being edited would take the focus from whatever
        // holds it.
        if (IsEditing)
            Focus.Set(null);
    }

    void IFocusable.OnFocusGained()
    {
        _textBeforeEditing = Text;
        _focusFrame = Time.Frame;
        _editor.SelectAll();
        _caret?.RestartBlink();
    }

    void IFocusable.OnFocusLost()
    {
        _caret?.Hide();
        EditEnded?.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A press in the very frame that brought the focus must not move the caret, or the
        // selection of the whole text would be lost at once.
        if (_focusFrame != Time.Frame)
            MoveCaret(pointer.Position, select: Keyboard.IsShiftHeld);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // The selection starts where the pointer went down, not where it had got to when the drag
        // was recognised. With Shift held, the earlier anchor stays and the drag extends from it.
        if (!Keyboard.IsShiftHeld)
            MoveCaret(pointer.PressPosition, select: false);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(pointer.Position, select: true);

    void ITextReceiver.OnText(string text)
    {
        var before = Text;
        _editor.Insert(text, IsAllowed);
        FinishEdit(before);
    }

    void ITextReceiver.OnKey(Key key)
    {
        var before = Text;
        if (key == Key.Escape)
            _editor.SetText(_textBeforeEditing);
        else
            Edit(key, Keyboard.IsShortcutHeld, Keyboard.IsShiftHeld);
        // Comes before Submitted and EndEditing, so listeners hear of a changed value first, then
        // of the submission, then of the end.
        FinishEdit(before);

        if (key is Key.Enter or Key.NumpadEnter)
            Submitted?.Invoke(Text);
        if (key is Key.Enter or Key.NumpadEnter or Key.Escape)
            EndEditing();
    }

    protected override void OnWake()
    {
        // Caret positions index the label's cells directly, so the label must show the text
        // literally and on one line.
        Label.RichText = Label.Wraps = false;
        Label.Overflow = TextOverflow.Spill;
        _caret = new TextCaret(Label, SelectionColor);
        ShowText();
    }

    protected override void OnLateUpdate()
    {
        if (IsEditing)
            _caret?.Show(_editor);
    }

    private void Edit(Key key, bool shortcut, bool shift)
    {
        switch (key)
        {
            case Key.LeftArrow or Key.RightArrow:
                _editor.Step(key == Key.RightArrow, byWord: shortcut, select: shift);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(key == Key.Home ? 0 : Text.Length, select: shift);
                break;
            case Key.Backspace or Key.Delete:
                _editor.Delete(key == Key.Delete, byWord: shortcut);
                break;
            case Key.A when shortcut:
                _editor.SelectAll();
                break;
            case Key.C or Key.X when shortcut && _editor.HasSelection:
                Clipboard.Text = _editor.Selection;
                // A selection is certain here, so Delete removes just that and the direction
                // doesn't matter.
                if (key == Key.X)
                    _editor.Delete(forward: true);
                break;
            case Key.V when shortcut:
            case Key.Insert when shift:
                // Each character is judged by itself: pasting "12a3" into an empty integer field
                // gives "123", and line breaks drop out while the rest stays.
                _editor.Insert(string.Concat(Clipboard.Text.Take(MaxPasteLength)), IsAllowed);
                break;
        }
    }

    /// <summary>
    /// Judges the whole text as it would become, not the character alone. With IntegerOnly, "-" and
    /// "-12" pass but "1-" doesn't, so readers of Text must expect a lone minus sign. Text set by
    /// code skips this check.
    /// </summary>
    private bool IsAllowed(string text) =>
        text.Length <= CharacterLimit
        && !text.Any(char.IsControl)
        && !(IntegerOnly && text.AsSpan(text.StartsWith('-') ? 1 : 0).ContainsAnyExceptInRange('0', '9'));

    private void MoveCaret(Vector2 screenPoint, bool select)
    {
        // Pointer events can come while another control has the focus, and they must not change
        // this field's selection then.
        if (!IsEditing || _caret is null)
            return;
        _editor.MoveTo(_caret.PositionAt(screenPoint), select);
        _caret.RestartBlink();
    }

    private void FinishEdit(string before)
    {
        // Also runs for keys that only move the caret, so that it stays visible while it travels.
        _caret?.RestartBlink();
        ShowText();
        NotifyIfChanged(before);
    }

    private void ShowText()
    {
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    private void NotifyIfChanged(string before)
    {
        // Compares contents, so typing "a" over a selected "a" raises nothing.
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }
}
