using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Reads the form's numbers, the same way in every language, and notes the first field that holds none.</summary>
public sealed class NumberReader
{
    public string? Fault { get; private set; }

    public int Whole(TextBox box, int least, int most)
    {
        var isNumber = int.TryParse(box.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        if (!isNumber || number < least || number > most) Fault ??= $"{box.Name} must be a whole number from {least} to {most}.";
        return number;
    }

    public Vector2 Place(PlaceFields place) => new(Decimal(place.X), Decimal(place.Y));

    private float Decimal(TextBox box)
    {
        var isNumber = float.TryParse(box.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        if (!isNumber || !float.IsFinite(number)) Fault ??= $"{box.Name} must be a number, such as -1.5.";
        return number;
    }
}
