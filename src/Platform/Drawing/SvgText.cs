/*
 * Reads an SVG's size from its root tag and vets the whole text before it is used as a picture.
 * Both paths parse through Read, which turns XML errors into FormatException. The vetting walks
 * the element tree from the root, stepping into whatever an attribute refers to, with one count
 * shared by the entire walk.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vexmoor.Platform.Drawing;

/// <summary>What can be told about an SVG without drawing it. Every complaint is a <see cref="FormatException"/>.</summary>
internal sealed partial class SvgText
{
    /// <summary>
    /// Counts visits, not elements: a shape reached through ten references counts ten times.
    /// </summary>
    private const int MostShapes = 500_000;
    private const int DeepestNesting = 64;

    /// <summary>
    /// A DOCTYPE makes the reader throw, so no entities are declared or expanded, and without a
    /// resolver nothing external is fetched.
    /// </summary>
    private static readonly XmlReaderSettings NoDtd = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private static readonly HashSet<string> PlainElements =
    [
        "svg", "g", "defs", "use", "symbol", "title", "desc", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "pattern", "clipPath", "mask", "filter",
    ];

    /// <summary>
    /// Elements without an id share the null key, and duplicate ids stay together, so the walk
    /// follows each of them.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId;
    private int _shapes;

    private SvgText(XElement root) => _byId = root.DescendantsAndSelf().ToLookup(element => element.Attribute("id")?.Value);

    public static Vector2 SizeOf(string svg) => Read(svg, reader =>
    {
        reader.MoveToContent();
        // The third and fourth numbers stand in for a missing or unusable width and height:
        // width="100%" with viewBox="0 0 120 80" gives 120.
        var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        var width = Length(reader.GetAttribute("width")) ?? Length(viewBox.ElementAtOrDefault(2));
        var height = Length(reader.GetAttribute("height")) ?? Length(viewBox.ElementAtOrDefault(3));
        return reader.LocalName == "svg" && width is { } x && height is { } y
            ? new Vector2(x, y)
            : throw new FormatException("This is no SVG with a size.");
    });

    /// <summary>Refuses whatever could reach outside the text, or refer to itself without end.</summary>
    public static void Check(string svg)
    {
        SizeOf(svg);
        var document = Read(svg, XDocument.Load);
        // A processing instruction can name an outside stylesheet. The XML declaration is not such
        // a node, so it passes.
        if (document.DescendantNodes().OfType<XProcessingInstruction>().Any()) throw new FormatException("The SVG gives orders.");

        foreach (var root in document.Elements()) new SvgText(root).Check(root, depth: 0);
    }

    private static T Read<T>(string svg, Func<XmlReader, T> read)
    {
        try
        {
            // The reader is disposed on return, so the callback must finish with it.
            using var reader = XmlReader.Create(new StringReader(svg), NoDtd);
            return read(reader);
        }
        catch (XmlException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    /// <summary>
    /// Null, unparsable text, zero, negatives, NaN and 100,000 or more give null; "50px" gives 50.
    /// </summary>
    private static float? Length(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) && length is > 0 and < 1e5f
            ? length
            : null;

    /// <summary>
    /// Filter primitives pass by prefix, except feImage, which can load a picture.
    /// </summary>
    private static bool IsPlain(string name) =>
        PlainElements.Contains(name) || (name.StartsWith("fe", StringComparison.Ordinal) && name != "feImage");

    private static IEnumerable<string> ReferencesIn(XAttribute attribute)
    {
        // An escape could spell a reference that the search below would miss.
        if (attribute.Value.Contains('\\') || attribute.Name.LocalName == "base")
        {
            throw new FormatException($"The SVG's {attribute.Name.LocalName} is not plain.");
        }

        // The local name covers both href and xlink:href; other attributes may hold several
        // references, as url(#a) yields #a.
        return attribute.Name.LocalName == "href"
            ? [attribute.Value]
            : Url().Matches(attribute.Value).Select(url => url.Groups[1].Value.Trim(' ', '"', '\''));
    }

    /// <summary>
    /// Stops at the closing bracket or the end of the value, so an unclosed url( is found too.
    /// </summary>
    [GeneratedRegex(@"url\s*\(([^)]*)", RegexOptions.IgnoreCase)]
    private static partial Regex Url();

    // Follows references as drawing would, so that a loop runs into the depth limit and a pyramid of copies into the count.
    private void Check(XElement element, int depth)
    {
        // An element that refers to its own ancestor fails at depth 65. Ten levels of groups with
        // ten copies each stay shallow but hit the count.
        if (depth > DeepestNesting || ++_shapes > MostShapes) throw new FormatException("The SVG is too deep or too large.");
        if (!IsPlain(element.Name.LocalName)) throw new FormatException($"The SVG holds a <{element.Name.LocalName}>.");

        foreach (var reference in element.Attributes().SelectMany(ReferencesIn))
        {
            if (reference is not ['#', .. var id] || !_byId.Contains(id))
            {
                throw new FormatException($"The SVG refers to {reference}, which is no part of it.");
            }

            // A target counts as one level deeper wherever it stands in the tree, which is what
            // ends a loop.
            foreach (var target in _byId[id]) Check(target, depth + 1);
        }

        foreach (var child in element.Elements()) Check(child, depth + 1);
    }
}
