using System.Globalization;

namespace Brimlet.Game.Core;

/// <summary>Small texts and view records that several screens need.</summary>
public static partial class BrimletUtils
{
    public static string GetTeamSlotName(int teamSlot) => "Team " + (char)('A' + (teamSlot is >= 0 and <= 5 ? teamSlot : 6));

    /// <summary>Fills a text's placeholders, with numbers in the invariant culture.</summary>
    public static string Fill(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static string OutOf(int current, int maximum) => "{0} / {1}".Fill(current, maximum);
}
