/*
 * Drives one text field through clicks, keys and typed text, checking editing, caret placement and
 * who receives the keys. The constructor shows an empty field of at most eight characters, which
 * tests find by its name or by its placeholder.
 */
namespace Vexmoor.Platform.Tests.Controls;

public sealed class TextFieldTests : ControlsTest
{
    private readonly TextField _field;

    public TextFieldTests() => _field = Show(new TextField(new(400, 80), Plain, "Your name") { MaxLength = 8 }).Named("Name");

    /// <summary>In a script ^ is the command key, + is shift, and a word that is no key is typed.</summary>
    [Theory]
    [InlineData("abc Left Left 1", "a1bc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("abcd +Left +Left ^X Home ^V", "cdab")]
    [InlineData("abc ^A ^C Right ^V ^V", "abcabcab")]
    [InlineData("abc ^A ^V", "abc")]
    [InlineData("abcdefghij ^A xyz", "xyz")]
    [InlineData("a😀b Left Backspace", "ab")]
    [InlineData("abcdefg😀", "abcdefg")]
    [InlineData("a\nb\tc", "abc")]
    [InlineData("Backspace Delete Left Right <u>a</u>", "<u>a</u>")]
    public void Editing_works_as_in_any_text_box(string script, string expected)
    {
        Host.Click("Your name");
        foreach (var word in script.Split(' '))
        {
            var name = word.TrimStart('^', '+');
            // Names are looked up first because Enum.Parse also accepts numbers, so a typed "1"
            // would pass for a key.
            if (Enum.GetNames<Key>().Contains(name)) Host.PressKey(Enum.Parse<Key>(name), word[0] == '+', word[0] == '^');
            else Host.Type(word);
        }

        Assert.Equal(expected, Host.TextOf("Name"));
        // The field's text is the sole text shown, so the placeholder must have gone.
        Assert.Equal([expected], Host.Texts());
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        _field.Text = "0000";
        Host.ClickAt(Vector2.Zero);
        Host.Type("11");
        Assert.Equal("001100", _field.Text);

        // The text is now 001100, whose middle falls after 001. Dragging back from beyond its end
        // therefore selects the last three digits.
        Host.Drag(new Vector2(190, 0), Vector2.Zero);
        Host.PressKey(Key.Delete);

        Assert.Equal("001", _field.Text);
    }

    [Fact]
    public void It_keeps_the_keys_from_the_game_until_it_is_left()
    {
        var heard = new List<string>();
        _field.Changed += text => heard.Add($"changed {text}");
        _field.EditEnded += text => heard.Add($"ended {text}");

        Host.Click("Name");
        Host.PressKey(Key.W);
        // While the field is being edited, the game must not see the key go down.
        Assert.Equal((false, true), (Keyboard.WentDown(Key.W), Host.Runtime.Input.WantsText));
        Host.Type("7");
        Host.PressKey(Key.Enter);
        // Enter has ended the edit, so this text reaches no field and raises no event.
        Host.Type("8");
        Host.PressKey(Key.W);

        Assert.Equal((true, false), (Keyboard.WentDown(Key.W), Host.Runtime.Input.WantsText));
        Assert.Equal(["changed 7", "ended 7"], heard);
    }

    [Fact]
    public void A_click_elsewhere_or_hiding_it_ends_the_edit()
    {
        var ends = 0;
        _field.EditEnded += _ => ends++;

        Host.Click("Name");
        Host.ClickAt(new Vector2(0, 300));
        Assert.Equal(1, ends);
        Host.Click("Name");
        // Hiding the field must raise EditEnded by itself, and the typing that follows must not
        // reach it.
        _field.Active = false;
        Host.Type("x");

        Assert.Equal((2, ""), (ends, _field.Text));
    }
}
