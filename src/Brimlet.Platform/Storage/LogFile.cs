using System.Text;

namespace Brimlet.Platform.Storage;

/// <summary>A log that cannot outgrow two files of a fixed size: the present one and the one before.</summary>
public sealed class LogFile(string path, long maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public void Write(LogLevel level, string line)
    {
        var bytes = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:s} {NameOf(level)} {line[..Math.Min(line.Length, 8000)]}\n");
        lock (_gate)
        {
            try
            {
                _stream ??= PrivateFiles.Open(path, FileMode.Append);
                _stream.Write(bytes);
                _stream.Flush();
                if (_stream.Length < maxBytes) return;
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log its line; it must not cost the player the game.
            }
        }
    }

    /// <summary>The level's name, without the reflection that formatting an enumeration costs the first time.</summary>
    private static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Info => "Info",
        LogLevel.Error => "Error",
        _ => level.ToString(),
    };

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
