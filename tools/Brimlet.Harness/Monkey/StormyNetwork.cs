using System.Text;
using Brimlet.Platform.Web;

namespace Brimlet.Harness;

/// <summary>A network that drops, delays, cuts off and garbles a share of the answers.</summary>
internal sealed class StormyNetwork(IWebClient calm, int seed, float spoiltShare) : IWebClient
{
    private readonly Random _random = new(seed);
    private readonly List<(double Due, Action Deliver)> _delayed = [];
    private double _now;

    /// <summary>Raised with what the server answered to a form, whether or not the game gets to see it.</summary>
    public event Action<string, Form, WebAnswer>? Answered;

    /// <summary>Raised with an endpoint whose answer the game is given in ruins.</summary>
    public event Action<string>? Ruined;

    public int Spoilt { get; private set; }

    public bool IsDelaying => _delayed.Count > 0;

    public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => calm.GetAsync(url, timeout);

    public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout)
    {
        var endpoint = url[(url.LastIndexOf('/') + 1)..];
        if (_random.NextSingle() >= spoiltShare) return Task.FromResult(Ask());

        Spoilt++;
        if (_random.Next(4) == 0) return Delay(Ask());
        Ruined?.Invoke(endpoint);
        return Task.FromResult(_random.Next(4) == 0 ? WebAnswer.None : Ruin(Ask()));

        WebAnswer Ask()
        {
            var answer = calm.PostAsync(url, form, timeout).Result;
            Answered?.Invoke(endpoint, form, answer);
            return answer;
        }
    }

    /// <summary>Moves the network's clock on, and hands over the answers that are due.</summary>
    public void Deliver(double now)
    {
        _now = now;
        foreach (var (_, deliver) in _delayed.Where(answer => answer.Due <= now)) deliver();
        _delayed.RemoveAll(answer => answer.Due <= now);
    }

    private Task<WebAnswer> Delay(WebAnswer answer)
    {
        var late = new TaskCompletionSource<WebAnswer>();
        _delayed.Add((_now + _random.Next(1, 15), () => late.SetResult(answer)));
        return late.Task;
    }

    private WebAnswer Ruin(WebAnswer answer) => _random.Next(5) switch
    {
        0 => WebAnswer.None,
        1 => answer with { Body = answer.Body[.._random.Next(answer.Body.Length)] },
        2 => answer with { Body = [.. answer.Body.Select(_ => (byte)_random.Next(256))] },
        3 => answer with { Body = Encoding.UTF8.GetBytes(answer.Text.Replace("\"data\"", "\"dada\"").Replace(":200", ":[]")) },
        _ => new WebAnswer(502, "<html>Bad Gateway</html>"u8.ToArray()),
    };
}
