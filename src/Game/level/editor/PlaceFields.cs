using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The x and y of something on the table.</summary>
public sealed class PlaceFields : Row
{
    /// <param name="owner">Names the fields, for the message about a bad one.</param>
    public PlaceFields(string owner, float fieldWidth) : base(Space.Tiny)
    {
        Add(X = EditorForm.Field($"{owner} x", fieldWidth, "0.0"));
        Add(Y = EditorForm.Field($"{owner} y", fieldWidth, "0.0"));
    }

    public TextBox X { get; }

    public TextBox Y { get; }

    public void Show(Vector3 place) =>
        (X.Text, Y.Text) = (place.X.ToString(CultureInfo.InvariantCulture), place.Y.ToString(CultureInfo.InvariantCulture));
}
