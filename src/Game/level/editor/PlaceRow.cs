namespace Vexmoor.Game;

/// <summary>The form's line for one thing on the table: its number, its place, its own choices and a key to delete it.</summary>
public abstract class PlaceRow : Row
{
    private const float NumberWidth = 40;
    private const float FieldWidth = 104;

    protected PlaceRow(string thing, int number) : base(Space.Tiny)
    {
        Name = $"{thing} {number:00}";
        Add(new Node { new Label($"{number:00}", TextStyle.Note) }.Sized(NumberWidth, EditorForm.LineHeight));
        Add(Spot = new PlaceFields(Name, FieldWidth));
        Add(Choices);
        Add(Delete = new IconButton($"Delete {Name}", Icons.Close, ButtonStyle.Red.Round, side: EditorForm.LineHeight));
    }

    public PlaceFields Spot { get; }

    public Button Delete { get; }

    protected Row Choices { get; } = new(Space.Tiny);
}
