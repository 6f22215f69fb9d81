namespace Vexmoor.Harness;

// The level editor's form, by pointer and keyboard.
public sealed partial class TestGame
{
    /// <summary>The editor on a new profile, with its first table set out.</summary>
    public static TestGame InEditor(int seed = 1) => new TestGame(seed) { Launch = new() { Editor = true } }.WaitForEditor();

    public TestGame WaitForEditor()
    {
        WaitForScene(GameScenes.Level).RunUntil(() => Brelko_LevelHandler.Instance.is_game_configure);
        Run(1);
        return this;
    }

    /// <summary>Replaces a field's text.</summary>
    public TestGame Enter(string field, string text)
    {
        Click(ScrollTo(field));
        PressKey(Key.A, command: true);
        Type(text);
        PressKey(Key.Enter);
        return this;
    }

    /// <summary>Opens a dropdown and clicks an option.</summary>
    public TestGame Choose(string dropdown, string option)
    {
        var box = ScrollTo(dropdown);
        Click(box);
        Click(box.Find("Options")!.Tree().OfType<Label>().First(label => label.Text == option).Parent!);
        return this;
    }

    private Node ScrollTo(string name)
    {
        var control = Shown(name);
        for (var notch = 0; notch < 20 && !CanClick(name); notch++)
        {
            MoveTo(PointOf("Editor settings"));
            Wheel(PointOf(name).Y > 0 ? 1 : -1);
            Run(0.3);
        }

        return control;
    }
}
