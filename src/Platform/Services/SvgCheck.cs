using System.Text.RegularExpressions;
using System.Xml;

namespace Vexmoor.Platform.Services;

internal static partial class SvgCheck
{
    private const int DeepestNesting = 64;

    /// <summary>Whether this is well-formed SVG in which every reference is to an element of its own.</summary>
    public static bool IsSelfContained(string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            while (reader.Read())
            {
                if (!IsHarmless(reader)) return false;
            }

            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private static bool IsHarmless(XmlReader reader) => reader.NodeType switch
    {
        XmlNodeType.ProcessingInstruction => false,
        XmlNodeType.Element => IsPlainElement(reader) && HasLocalAttributes(reader),
        _ => true,
    };

    // A style sheet has too many ways to spell an address, and our art needs none.
    private static bool IsPlainElement(XmlReader reader) => reader.Depth == 0
        ? reader.LocalName == "svg"
        : reader.Depth <= DeepestNesting && reader.LocalName is not ("style" or "script" or "foreignObject");

    private static bool HasLocalAttributes(XmlReader reader)
    {
        while (reader.MoveToNextAttribute())
        {
            if (reader.LocalName is "href" or "src" or "base" && !reader.Value.StartsWith('#')) return false;
            if (OutsideReference().IsMatch(reader.Value)) return false;
        }

        return true;
    }

    /// <summary>A url() that does not begin with "#", or an escape that could hide one.</summary>
    [GeneratedRegex("""url\s*\((?!\s*['"]?#)|\\""", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideReference();
}
