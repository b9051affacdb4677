/*
 * Gives an announcement type its display title, or an empty string for a type not listed here.
 */
namespace Brimlet.Game.Core;

public static partial class BrimletUtils
{
    public static string GetAnnouncementTypeName(AnnouncementType type) => type switch
    {
        AnnouncementType.News => StringConstants.NewsTitle,
        AnnouncementType.Bug_Update => StringConstants.BugUpdateTitle,
        _ => "",
    };
}
