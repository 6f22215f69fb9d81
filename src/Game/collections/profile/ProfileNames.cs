using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Vexmoor.Game;

/// <summary>What the profile accepts as a player's name and as a mail address.</summary>
public static class ProfileNames
{
    public const string Guest = "Guest";
    public const int LongestName = 16;

    /// <summary>
    /// A letter or digit, followed by nothing or by two or more of space, dot, underscore and dash. The search is not anchored at
    /// the start, and runs without backtracking, so no typed name can make it slow.
    /// </summary>
    private static readonly Regex NamePattern = new("[A-Za-z0-9]+(?:[ ._-][ ._-]+)*$", RegexOptions.NonBacktracking);

    public static bool IsValidName(string name) => name.Length > 0 && NamePattern.IsMatch(name);

    /// <summary>The parser must accept the text and give back exactly it, without a display name or stray spaces.</summary>
    public static bool IsValidAddress(string text) => MailAddress.TryCreate(text, out var address) && address.Address == text;
}
