namespace Brimlet.Platform;

/// <summary>Where the files that ship with the game lie.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Fonts { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");
}

/// <summary>A shipped file is missing or wrong; the message is one line that names it.</summary>
public sealed class ContentException(string message) : StartupException(message);
