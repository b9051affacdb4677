namespace Brimlet.Platform.Storage;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
public class StartupException(string message) : Exception(message);

/// <summary>The folder that holds all that the game keeps, claimed for one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;

    public DataFolder(string path)
    {
        var claimPath = "";
        try
        {
            Path = System.IO.Path.GetFullPath(path);
            PrivateFiles.CreateFolder(Path);
            claimPath = PathOf("game.lock");
            _claim = PrivateFiles.Open(claimPath, FileMode.OpenOrCreate, FileShare.None);
            Key = SigningKey.LoadOrCreate(Path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(_claim is null && fault is IOException && File.Exists(claimPath)
                ? $"Another game is already using the data folder {path}."
                : $"The data folder {path} cannot be written to: {fault.Message}");
        }
    }

    public string Path { get; }

    public SigningKey Key { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _claim.Dispose();
}
