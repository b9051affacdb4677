namespace Brimlet.Platform.Web;

/// <summary>The real network.</summary>
public sealed class HttpWebClient : IWebClient
{
    /// <summary>A longer answer counts as none.</summary>
    public const int MaxAnswerBytes = 4 * 1024 * 1024;

    // A redirect would carry a form, and the token in it, to somewhere that the game never chose.
    private static readonly Lazy<HttpClient> Http = new(
        () => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new RemoteOnlyProxy() })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        });

    private delegate Task<HttpResponseMessage> Request(CancellationToken limit);

    public Task<WebAnswer> PostAsync(string url, Form form, TimeSpan timeout) =>
        Send(timeout, limit => Http.Value.PostAsync(url, new FormUrlEncodedContent(form), limit));

    public Task<WebAnswer> GetAsync(string url, TimeSpan timeout) => Send(timeout, limit => Http.Value.GetAsync(url, limit));

    private static Task<WebAnswer> Send(TimeSpan timeout, Request request) => Task.Run(async () =>
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var response = await request(limit.Token);
            return new WebAnswer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return WebAnswer.None;
        }
    });

    /// <summary>The system's proxy, which is never asked for the way to this very machine.</summary>
    private sealed class RemoteOnlyProxy : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
