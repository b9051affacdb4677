using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Brimlet.Server;

/// <summary>The fields of a posted form. One that is missing, repeated or malformed refuses the request.</summary>
internal sealed class Fields(IFormCollection form)
{
    public string? Optional(string name) => form[name] is [var only] ? only : null;

    public string Text(string name) => Optional(name) ?? throw Unreadable(name);

    public int Number(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Unreadable(name);

    /// <summary>An enumeration's value, by its exact name.</summary>
    public T Name<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), Text(name)) ? Enum.Parse<T>(Text(name)) : throw Unreadable(name);

    public T Json<T>(string name) where T : class => Wire.Read<T>(Text(name)) ?? throw Unreadable(name);

    public Version Version(string name) =>
        System.Version.TryParse(Text(name), out var version) ? version : throw Unreadable(name);

    private static Refusal Unreadable(string name) => new($"The request's \"{name}\" is missing or cannot be read.");
}
