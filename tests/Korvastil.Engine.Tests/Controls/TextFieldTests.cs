/*
 * Plays keys, pastes and pointer moves into one text field and checks its text, its events and the
 * place of its caret. The constructor lays the field over a placeholder and a label, and its
 * handlers write into a shared list, so tests can compare the order of events too. Play queues
 * each step of a script and runs one frame for it before the next.
 */
using Korvastil.Engine.Controls;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Tests.Input;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Tests.Controls;

public sealed class TextFieldTests : InputTestBase
{
    private readonly Label _label = new() { FontSize = 40, Alignment = Anchor.Left };
    private readonly Label _placeholder = new() { Text = "Name" };
    private readonly List<string> _events = [];
    private readonly TextField _field;

    public TextFieldTests()
    {
        _field = new TextField { Label = _label, Placeholder = _placeholder };
        _field.ValueChanged += text => _events.Add($"changed {text}");
        _field.Submitted += text => _events.Add($"submitted {text}");
        _field.EditEnded += text => _events.Add($"ended {text}");
        Root.Add(Area("field", 0, 0, 300, 80).With(_field)
            .Add(new Node().Stretched().With(_placeholder), new Node().Stretched().With(_label)));
    }

    /// <summary>
    /// A click on a field that was not being edited selects the whole text, so typing "new"
    /// replaces "old". In the cut row the caret stops after "one ", Shift+End takes "two", and
    /// pasting at the start gives "twoone ". In the copy row LeftArrow drops the selection "bc" to
    /// its left end, so the paste goes in after "a".
    /// </summary>
    [Theory]
    [InlineData("old", "'new", "new")]
    [InlineData("abc", "Home Delete RightArrow 'x", "bxc")]
    [InlineData("one two", "End LeftControl+Backspace", "one ")]
    [InlineData("one two", "Home LeftControl+RightArrow LeftShift+End LeftControl+X Home LeftControl+V", "twoone ")]
    [InlineData("abc", "End LeftShift+LeftArrow LeftShift+LeftArrow LeftControl+C LeftArrow LeftControl+V", "abcbc")]
    [InlineData("a😀e\u0301", "End Backspace Backspace", "a")]
    [InlineData("a", "Home Backspace End Delete", "a")]
    [InlineData("old", "'new Escape", "old")]
    [InlineData("", "'<b>", "<b>")]
    public void Keys_edit_the_text(string before, string keys, string after)
    {
        _field.Text = before;
        Click(150, 40);

        Play(keys);

        Assert.Equal((after, after), (_field.Text, _label.PlainText));
    }

    /// <summary>
    /// A minus is kept only in front, and digits other than 0 to 9 are dropped. Line breaks go
    /// before the limit is counted, and an emoji, two chars long, is left out whole when only one
    /// char is free.
    /// </summary>
    [Theory]
    [InlineData(true, 99, "-1-2 x٣.4", "-124")]
    [InlineData(false, 4, "ab\r\ncdef", "abcd")]
    [InlineData(false, 4, "abc😀", "abc")]
    public void A_paste_is_filtered_and_limited(bool integerOnly, int limit, string pasted, string kept)
    {
        (_field.IntegerOnly, _field.CharacterLimit, Clipboard.Text) = (integerOnly, limit, pasted);
        _field.BeginEditing();

        Play("LeftControl+V");

        Assert.Equal([$"changed {kept}"], _events);
    }

    [Fact]
    public void Events_come_once_and_in_order_and_a_handler_may_correct_the_text()
    {
        // This handler runs after the recording one, so the list holds "Ab" although the field
        // then holds "AB".
        _field.ValueChanged += text => _field.SetTextWithoutNotify(text.ToUpperInvariant());
        Click(150, 40);
        Assert.True(_placeholder.Enabled);

        Play("'a 'b LeftArrow Enter 'c");
        Click(150, 40);
        // A click outside ends the edit without submitting, hence the second "ended" alone. The 'c
        // typed after Enter changed nothing.
        Click(900, 500);

        Assert.Equal(["changed a", "changed Ab", "submitted AB", "ended AB", "ended AB"], _events);
        Assert.False(_placeholder.Enabled);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        _field.Text = "mmmmmm";
        // Cells are read at each call, so after "1" is typed the numbers count it too: dragging
        // from 3 to 6 in "m1mmmmm" selects three letters.
        float Before(int character) => _label.Node.ToScreen(_label.Cells[character].Min).X + 3;
        Click(150, 40);

        Click(Before(1), 40);
        Play("'1");
        Press(Before(3), 40);
        Move(Before(6), 40);
        Release();
        Play("'2");

        Assert.Equal("m1m2m", _field.Text);
    }

    [Fact]
    public void Long_text_slides_to_keep_the_caret_in_view_and_back_when_editing_ends()
    {
        var caret = _label.Node.Child("Caret")!;
        _field.BeginEditing();

        // Thirty letters are wider than the 300 unit field, so the label must move left until the
        // caret touches the right edge.
        Play("'" + new string('m', 30));
        Assert.InRange(caret.ScreenRect.Right, 299, 300.01f);
        Play("Home");
        Assert.Equal(0, caret.ScreenRect.X, 0.01f);
        Play("End Enter");

        Assert.Equal(0, _label.Node.ScreenRect.X, 0.01f);
        Assert.False(caret.Require<Image>().Enabled);
    }

    /// <summary>Plays keys such as LeftShift+End, and types what follows an apostrophe.</summary>
    private void Play(string script)
    {
        foreach (var step in script.Split(' '))
        {
            if (step.StartsWith('\''))
            {
                InputQueue.TypeText(step[1..]);
            }
            else
            {
                // All keys of a chord go down and up again before the one step, so the field sees
                // both within a single frame.
                var keys = step.Split('+').Select(Enum.Parse<Key>).ToList();
                keys.ForEach(InputQueue.PressKey);
                keys.ForEach(InputQueue.ReleaseKey);
            }
            Game.Step();
        }
    }
}
