/*
 * Exercises what is kept on disk: preferences, the folder's lock and signing key, the log, and
 * tokens signed with that key. The tests work in a randomly named temporary folder, claimed when
 * the test object is made and deleted in Dispose. Open builds new Preferences over the same file
 * and key, so a value read through a second Open must have come from disk, as after a restart.
 */
namespace Brimlet.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DataFolder _folder = new(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));

    private string File => _folder.PathOf("preferences.json");

    public void Dispose()
    {
        // The folder must be let go before it is deleted, since a file still held open can block
        // the deletion on Windows.
        _folder.Dispose();
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Fact]
    public void Preferences_last_with_their_secrets_sealed_and_a_half_written_draft_changes_nothing()
    {
        var written = Open();
        written.SetInt("level", 7);
        written.SetString("gone", "soon");
        written.SetSecret("token", "open sesame");
        written.Delete("gone");
        // The draft beside the real file breaks off inside a key and holds level 8; reading must
        // still give 7.
        System.IO.File.WriteAllText(File + ".new", "{ \"level\": 8, \"tok");

        var read = Open();
        // The last value asks for a number where text is stored and gets the default, 3.
        Assert.Equal((7, "open sesame", false, 3),
            (read.GetInt("level"), read.GetString("token"), read.Has("gone"), read.GetInt("token", 3)));
        Assert.DoesNotContain("sesame", System.IO.File.ReadAllText(File));
        // Under a different key the secret can't be opened, and the caller gets the default
        // instead of an exception.
        Assert.Equal("none", new Preferences(File, SigningKey.CreateRandom()).GetString("token", "none"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(File));
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                System.IO.File.GetUnixFileMode(_folder.Path));
        }

        read.DeleteAll();
        Assert.False(Open().Has("level") || Open().Has("token"));
    }

    /// <summary>
    /// Three ways to be unreadable: no content, an array where an object is expected, and a
    /// repeated key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"a\": 1, \"a\": 2 }")]
    public void An_unreadable_file_is_set_aside(string content)
    {
        System.IO.File.WriteAllText(File, content);
        Assert.Equal([File + ".unreadable-1"], new Device(_folder).SetAside);
        Open().SetInt("a", 5);
        Assert.Equal(5, Open().GetInt("a"));
        // The fresh file reads well, so nothing more is set aside, and the first copy keeps the
        // old content unchanged.
        Assert.Null(Open().SetAsideAs);
        Assert.Equal(content, System.IO.File.ReadAllText(File + ".unreadable-1"));
    }

    [Fact]
    public void A_second_game_cannot_use_the_folder_and_the_log_stays_small()
    {
        Assert.Contains("Another game", Assert.Throws<StartupException>(() => new DataFolder(_folder.Path)).Message);
        // The lock is a file, so no directory can be created beneath it.
        var underAFile = Path.Combine(_folder.PathOf("game.lock"), "data");
        Assert.Contains("cannot be written to", Assert.Throws<StartupException>(() => new DataFolder(underAFile)).Message);
        var keyless = _folder.PathOf("keyless"); // claimed, but its key cannot be made
        // A directory with the key's name stands where the key file would have to go.
        Directory.CreateDirectory(Path.Combine(keyless, "signing.key"));
        Assert.Contains("cannot be written to", Assert.Throws<StartupException>(() => new DataFolder(keyless)).Message);
        using var log = new LogFile(_folder.PathOf("game.log"), maxBytes: 1000);
        for (var i = 0; i < 500; i++) log.Write(LogLevel.Info, "Another line");
        // 500 lines of twelve characters come to at least 6000 bytes, yet all files named
        // game.log* together may hold little more than twice the limit of 1000.
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles("game.log*").Sum(file => file.Length), 1000, 2100);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_only_itself_and_not_the_game()
    {
        var missing = _folder.PathOf("gone");
        var preferences = new Preferences(Path.Combine(missing, "preferences.json"), _folder.Key);
        // The directory does not exist, so the value lives only in memory. Neither the preferences
        // nor the log may throw or create the directory.
        preferences.SetInt("level", 7);
        Assert.Equal(7, preferences.GetInt("level"));
        using var log = new LogFile(Path.Combine(missing, "game.log"));
        log.Write(LogLevel.Error, "A line with nowhere to go");
        Assert.False(Directory.Exists(missing));
    }

    [Fact]
    public void A_token_is_good_only_under_its_own_key_for_its_own_purpose_and_until_it_expires()
    {
        var (key, now, identity) = (_folder.Key, DateTimeOffset.UtcNow, new Identity("someone", null));
        var token = key.IssueIdToken(identity, now.AddHours(1));
        // The key is loaded again from the folder, which shows that it was stored there and not
        // just held in memory.
        Assert.Equal(identity, SigningKey.LoadOrCreate(_folder.Path).ReadIdToken(token, now));
        Assert.Null(key.ReadIdToken(token, now.AddHours(2)));
        Assert.Null(SigningKey.CreateRandom().ReadIdToken(token, now));
        // Keeps the last dot but cuts off what follows it. The next check hands over the whole,
        // unexpired token under the right key, and it is still refused as a receipt.
        Assert.Null(key.ReadIdToken(token[..(token.LastIndexOf('.') + 1)], now));
        Assert.Null(key.ReadReceipt(token));
    }

    private Preferences Open() => new(File, _folder.Key);
}
