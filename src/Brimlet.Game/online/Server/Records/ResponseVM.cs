using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>The envelope of every answer.</summary>
public record ResponseVM(
    [property: JsonPropertyName("StatusCode"), JsonPropertyOrder(-2)] int StatusCode = 0,
    [property: JsonPropertyName("Message"), JsonPropertyOrder(-1)] string? Message = null);

/// <summary>An envelope that carries a record.</summary>
public sealed record ResponseVM<T>(int StatusCode, string? Message, [property: JsonPropertyName("Data")] T Data)
    : ResponseVM(StatusCode, Message);

/// <summary>Stands for the record of an answer that carries none.</summary>
public sealed record NoData;

/// <summary>The JSON of the game and its server: snake_case keys, and enumerations by name unless marked otherwise.</summary>
public static class Wire
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The record in a text; null if the text is not one.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
