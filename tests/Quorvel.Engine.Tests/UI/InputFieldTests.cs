/*
 * Types, pastes and presses keys in one input field and checks its text, caret, selection and
 * events. Type sends a whole string within one frame, while Chord holds a modifier around a key
 * press. The constructor selects the field, so each test begins with the field ready for typing.
 */
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly InputField field;

    public InputFieldTests()
    {
        field = UIFactory.InputField(ui.Canvas.GameObject, "Name");
        ui.Host.Step();
        field.Select();
    }

    public void Dispose() => ui.Dispose();

    private void Type(string text)
    {
        ui.Input.Type(text);
        ui.Host.Step();
    }

    /// <summary>
    /// The modifier must go down before the key and stay down during it. The last step lets the
    /// release take effect before the next key.
    /// </summary>
    private void Chord(Key modifier, Key key)
    {
        ui.Input.SetKey(modifier, true);
        ui.Press(key);
        ui.Input.SetKey(modifier, false);
        ui.Host.Step();
    }

    [Fact]
    public void Typing_goes_through_the_validation_hook_and_stops_at_the_limit()
    {
        field.CharacterLimit = 5;
        // Returning '\0' drops the character; any other result is inserted in place of the typed
        // one.
        field.onValidateInput = (_, _, c) => char.IsLetter(c) ? char.ToUpperInvariant(c) : '\0';
        var changes = new List<string>();
        field.onValueChanged.AddListener(changes.Add);

        // The digit and the space are dropped, leaving "ABC". Of the next five letters only two
        // fit under the limit.
        Type("a1b c");
        Type("defgh");

        Assert.Equal("ABCDE", field.Text);
        Assert.Equal("ABCDE", field.TextComponent!.Text);
        Assert.Equal(5, field.CaretPosition);
        // One event for each Type call, not for each character, as each string arrives in one
        // frame.
        Assert.Equal(["ABC", "ABCDE"], changes);
        Assert.False(field.Placeholder!.Enabled);
    }

    [Fact]
    public void The_hook_sees_the_text_and_position_before_each_character()
    {
        var seen = new List<(string, int, char)>();
        field.onValidateInput = (text, index, c) =>
        {
            seen.Add((text, index, c));
            return c;
        };

        Type("ab");
        ui.Press(Key.Home);
        Type("c");

        // Home puts the caret at 0, so the third call sees "ab" with index 0 and the letter lands
        // in front.
        Assert.Equal([("", 0, 'a'), ("a", 1, 'b'), ("ab", 0, 'c')], seen);
        Assert.Equal("cab", field.Text);
    }

    [Fact]
    public void Editing_keys_move_the_caret_select_delete_and_use_the_clipboard()
    {
        Type("hello world");
        ui.Press(Key.Backspace);
        Assert.Equal("hello worl", field.Text);

        ui.Input.SetKey(Key.LeftShift, true);
        // Four steps left from the end of "hello worl" select "worl".
        for (var i = 0; i < 4; i++)
        {
            ui.Press(Key.Left);
        }
        ui.Input.SetKey(Key.LeftShift, false);
        Assert.Equal("worl", field.SelectedText);

        Chord(Key.LeftControl, Key.X);
        Assert.Equal("hello ", field.Text);
        Assert.Equal("worl", ui.Input.Clipboard);
        ui.Press(Key.Home);
        Chord(Key.LeftControl, Key.V);
        Assert.Equal("worlhello ", field.Text);
        Chord(Key.LeftControl, Key.A);
        ui.Press(Key.Delete);
        Assert.Equal(string.Empty, field.Text);
        Assert.True(field.Placeholder!.Enabled);
    }

    [Fact]
    public void Pasted_text_is_validated_and_limited_and_markup_stays_literal()
    {
        field.CharacterLimit = 8;
        ui.Input.Clipboard = "<b>bold\nline</b>";

        Chord(Key.LeftControl, Key.V);

        // The line break is dropped, and the limit of 8 counts the tag's characters: 3 for "<b>"
        // and 5 for "boldl".
        Assert.Equal("<b>boldl", field.Text);
        // The tag appears in the visible text, so typed markup is shown and not applied.
        Assert.Equal("<b>boldl", field.TextComponent!.Parsed.Visible);
    }

    [Fact]
    public void Enter_submits_a_one_line_field_and_ends_editing_and_arrows_do_not_navigate_while_editing()
    {
        var other = UIFactory.Button(ui.Canvas.GameObject, "other");
        // Gives the Down key a button to move to, so that staying on the field means something.
        other.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, 300);
        ui.Host.Step();
        var submitted = new List<string>();
        field.onTextSubmitted.AddListener(submitted.Add);
        Type("Mira");

        ui.Press(Key.Down);
        Assert.Equal(field.GameObject, ui.EventSystem.CurrentSelectedGameObject);
        ui.Press(Key.Enter);

        Assert.Equal(["Mira"], submitted);
        Assert.False(field.IsFocused);
        // The same key now moves the selection, because Enter has ended the editing.
        ui.Press(Key.Down);
        Assert.Equal(other.GameObject, ui.EventSystem.CurrentSelectedGameObject);
    }
}
