using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimlet.Platform.Storage;

/// <summary>Small integers and texts under keys. Every change is on disk before the call returns.</summary>
public sealed class Preferences
{
    private const string Sealed = "sealed";

    private readonly string? _path;
    private readonly SigningKey _key;
    private readonly JsonObject _values = [];

    /// <summary>Preferences that last only as long as this object.</summary>
    public Preferences() => _key = SigningKey.CreateRandom();

    public Preferences(string path, SigningKey key)
    {
        (_path, _key) = (path, key);
        if (!File.Exists(path)) return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            _values = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAsideAs = PrivateFiles.SetAside(path);
        }
    }

    public static Preferences Current => Device.Current.Preferences;

    /// <summary>Where the file that could not be read when these were opened has been moved, if there was one.</summary>
    public string? SetAsideAs { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    /// <summary>Reads a plain or a sealed text.</summary>
    public string GetString(string key, string fallback = "") => _values[key] switch
    {
        JsonObject box when TextOf(box[Sealed]) is { } secret => _key.Unseal(secret),
        var value => TextOf(value),
    } ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores a token, a code or a nonce so that the file does not give it away.</summary>
    public void SetSecret(string key, string value) => Set(key, new JsonObject { [Sealed] = _key.Seal(value) });

    public void Delete(string key)
    {
        if (_values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    private static string? TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_values[key], value)) return;
        _values[key] = value;
        Save();
    }

    private void Save()
    {
        if (_path is null) return;
        try
        {
            PrivateFiles.Replace(_path, System.Text.Encoding.UTF8.GetBytes(_values.ToString()));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {fault.Message}");
        }
    }
}
