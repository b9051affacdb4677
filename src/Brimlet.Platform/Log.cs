namespace Brimlet.Platform;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Error,
}

/// <summary>The running game's log. Lines written where no game runs go nowhere.</summary>
public static class Log
{
    public static void Info(string line) => Engine.Running?.Options.Log?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => Engine.Running?.Options.Log?.Invoke(LogLevel.Error, line);
}
