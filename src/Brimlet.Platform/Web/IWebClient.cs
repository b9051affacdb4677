using System.Globalization;
using System.Text;

namespace Brimlet.Platform.Web;

/// <summary>The fields of a form, in order.</summary>
public sealed class Form : List<KeyValuePair<string, string>>
{
    /// <summary>Adds a field; numbers are written in the invariant culture, and enumerations by name.</summary>
    public void Add(string name, object? value) => Add(new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}

/// <summary>What came back. The status is 0 when no whole answer arrived.</summary>
public sealed record WebAnswer(int Status, byte[] Body)
{
    public static WebAnswer None { get; } = new(0, []);

    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>Talks to servers off the game's thread. Its tasks never fail: what goes wrong is an answer of status 0.</summary>
public interface IWebClient
{
    Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout);

    Task<WebAnswer> GetAsync(string url, TimeSpan timeout);
}
