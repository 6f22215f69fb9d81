namespace Vexmoor.Game;

/// <summary>The game's lettering: white with a dark stroke on colour and scenery, plain brown on parchment.</summary>
public static class TextStyles
{
    private const float SmallestBold = 28;
    private const float ThinnestStroke = 5;
    private const float StrokeShare = 0.17f;
    private const float DropShare = 0.06f;

    /// <summary>What a sprite tag shows, by its index.</summary>
    private static readonly Picture[] InlineIcons = [Icons.Coin];

    extension(TextStyle)
    {
        /// <summary>A cheer across the screen.</summary>
        public static TextStyle Banner => TextStyle.Outlined(110, Palette.Brass) with { Color = Palette.Gold };

        public static TextStyle Title => TextStyle.Outlined(68);

        /// <summary>An amount, or a short line that must stand out on anything.</summary>
        public static TextStyle Number => TextStyle.Outlined(40);

        public static TextStyle Caption => TextStyle.Outlined(27);

        public static TextStyle Tiny => TextStyle.Outlined(22);

        /// <summary>On parchment, as are <c>Body</c> and <c>Note</c>.</summary>
        public static TextStyle Heading => new(38, Palette.Parchment.Outline);

        public static TextStyle Body => new(34, Palette.Parchment.Outline) { Weight = TextWeight.SemiBold };

        public static TextStyle Note => new(26, Palette.Parchment.Outline) { Weight = TextWeight.SemiBold };

        /// <summary>On plum, as are <c>LightBody</c> and <c>LightNote</c>.</summary>
        public static TextStyle LightHeading => new(34, Palette.Gold);

        public static TextStyle LightBody => new(32, Color.White) { Weight = TextWeight.SemiBold };

        public static TextStyle LightNote => new(24, Palette.Lilac) { Weight = TextWeight.SemiBold };

        /// <summary>White, stroked with the darkest tone of what it lies on.</summary>
        public static TextStyle Outlined(float size, Ramp? on = null) => new(size, Color.White)
        {
            Weight = size < SmallestBold ? TextWeight.SemiBold : TextWeight.Bold,
            Outline = (on ?? Palette.Plum).Outline,
            OutlineWidth = Math.Max(StrokeShare, ThinnestStroke / size),
            Drop = DropShare,
            Sprites = InlineIcons,
        };
    }

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };

        public TextStyle Right => style with { Align = TextAlign.Right };

        /// <summary>Stroked to suit a surface of another ramp.</summary>
        public TextStyle On(Ramp ramp) => style with { Outline = ramp.Outline };

        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle OfSize(float size) => style with { Size = size };
    }
}
