using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Numbers, read the same way whatever the player's language. A text that is no number reads as 0.</summary>
public static partial class Extends
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Stamps written on a device whose language puts a comma before the decimals.</summary>
    private static CultureInfo CommaDecimals => CultureInfo.GetCultureInfo("fr-FR");

    public static int IntConversion(string? text) => Parse<int>(text);

    public static long LongConversion(string? text)
    {
        if (long.TryParse(text, NumberStyles.Float, Invariant, out var number)) return number;
        if (long.TryParse(text?.Replace('.', ','), NumberStyles.Float, CommaDecimals, out number)) return number;

        Log.Error("Converted String Not Able To Convert To int > " + text);
        return 0;
    }

    public static float FloatConversion(string? text) => Parse<float>(text);

    public static double DoubleConversion(string? text) => Parse<double>(text);

    /// <summary>To the nearest thousand; a half goes to the even one.</summary>
    public static float Slabs(float score) => MathF.Round(score / 1000, MidpointRounding.ToEven) * 1000;

    /// <summary>Up to the next fifty.</summary>
    public static float Slabfifty(float score) => MathF.Ceiling(score / 50) * 50;

    private static T Parse<T>(string? text) where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, Invariant, out var number) ? number : T.Zero;
}
