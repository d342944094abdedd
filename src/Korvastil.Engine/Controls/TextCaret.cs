/*
 * Draws an editor's caret and selection as two images under the label, so they slide along with it
 * and share the local coordinates of its cells. Show slides the label first and then places both
 * images, while PositionAt goes the other way, from a screen point to a text position. The slide
 * and the blink's start carry over from one call to the next.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Controls;

/// <summary>Shows the caret and the selection on a one-line label, and slides the label to keep the caret in view.</summary>
internal sealed class TextCaret
{
    private const float BlinkSeconds = 0.53f;
    private const float WidthInEms = 0.07f;

    private readonly Label _label;
    private readonly Image _caret = new() { Enabled = false };
    private readonly Image _selection = new() { Enabled = false };
    private double _blinkStart;
    private float _slide;

    public TextCaret(Label label, Color selectionColor)
    {
        _label = label;
        _selection.Color = selectionColor;
        label.Node.Add(new Node("Selection").With(_selection), new Node("Caret").With(_caret));
    }

    public void RestartBlink() => _blinkStart = Time.RealElapsed;

    /// <summary>The caret position nearest to a point on screen.</summary>
    public int PositionAt(Vector2 screenPoint)
    {
        var x = _label.Node.ScreenToLocal(screenPoint).X;
        var cells = _label.Cells;
        var position = 0;
        // Stops at the first cell whose middle is not left of the point, so a press on a letter's
        // right half lands after it.
        while (position < cells.Length && cells[position].Center.X < x)
            position++;
        return position;
    }

    public void Show(TextEditor editor)
    {
        var width = _label.ShownFontSize * WidthInEms;
        var x = XOf(editor.Caret);
        SlideTo(SlideThatShows(x, width));
        _caret.Color = _label.Color;
        // The count of whole blink periods since the restart decides: at 0.3 s it is 0 and the
        // caret shows, at 0.6 s it is 1 and it doesn't.
        _caret.Enabled = !editor.HasSelection && (int)((Time.RealElapsed - _blinkStart) / BlinkSeconds) % 2 == 0;
        _selection.Enabled = editor.HasSelection;
        Cover(_caret.Node, x, x + width);
        Cover(_selection.Node, XOf(editor.SelectionStart), XOf(editor.SelectionEnd));
    }

    public void Hide()
    {
        _caret.Enabled = _selection.Enabled = false;
        SlideTo(0);
    }

    private float XOf(int position)
    {
        var cells = _label.Cells;
        // Any position past the last cell gives the text's right edge, which is why int.MaxValue
        // can ask for the end.
        return cells.IsEmpty ? _label.TextBounds.X : position < cells.Length ? cells[position].X : cells[^1].Right;
    }

    private float SlideThatShows(float x, float caretWidth)
    {
        var box = _label.Node.Rect;
        var furthestLeft = MathF.Min(0, box.Right - caretWidth - XOf(int.MaxValue));
        var furthestRight = MathF.Max(0, box.X - XOf(0));
        // The bounds lie on either side of 0, so Clamp can't throw. They pull back a slide that a
        // shortened text no longer needs.
        var slide = Math.Clamp(_slide, furthestLeft, furthestRight);
        // Moves only as far as the caret requires. With a box from 0 to 100, a caret 2 wide and
        // text from 0 to 150, a caret at 150 gives -52; moving it back to 60 keeps -52, and to 30
        // gives -30.
        return MathF.Max(box.X - x, MathF.Min(slide, box.Right - caretWidth - x));
    }

    private void SlideTo(float slide)
    {
        // Adds just the difference, so the position the label had from elsewhere is kept and a
        // slide of 0 restores it.
        _label.Node.AnchoredPosition += new Vector2(slide - _slide, 0);
        _slide = slide;
    }

    private void Cover(Node node, float left, float right)
    {
        var box = _label.Node.Rect;
        var height = _label.ShownFontSize * Font.LineHeight;
        node.Sized(right - left, height).LocalPosition =
            new Vector2((left + right) / 2, box.Y + (box.Height - height) * _label.Alignment.Y + height / 2);
    }
}
