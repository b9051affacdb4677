/*
 * Checks the web client against small servers on the local machine. The test starts one server as
 * the target and another as a system proxy, posts to the first and compares the status and body
 * length that the client reports. Serve plays both servers with a fixed answer and counts the
 * requests that reach it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brimlet.Platform.Web;

namespace Brimlet.Platform.Tests.Web;

public sealed class WebTests
{
    /// <summary>
    /// A redirect must come back as it is instead of being followed. An answer of exactly the
    /// maximum size is held in full, and one byte more gives status 0 and an empty body.
    /// </summary>
    [Theory]
    [InlineData(302, "Location: /elsewhere\r\nContent-Length: 0", 0, 302, 0)]
    [InlineData(200, "", HttpWebClient.MaxAnswerBytes, 200, HttpWebClient.MaxAnswerBytes)]
    [InlineData(200, "", HttpWebClient.MaxAnswerBytes + 1, 0, 0)]
    public async Task A_request_goes_where_the_game_sent_it_and_takes_no_answer_too_long_to_hold(
        int status, string headers, int bodyBytes, int answered, int held)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var served = Serve(server, status, headers, bodyBytes);
        var url = $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/Login";

        // Whatever proxy the system names, the game's own server on this machine is reached directly.
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        _ = Serve(proxy, 502, "", 0);
        var systemProxy = HttpClient.DefaultProxy;
        // The default proxy is shared by the whole process, so it is set before the client is made
        // and put back even if the request throws. A request sent through it would bring back 502.
        HttpClient.DefaultProxy = new ElsewhereProxy($"http://127.0.0.1:{((IPEndPoint)proxy.LocalEndpoint).Port}");
        WebAnswer answer;
        try
        {
            answer = await new HttpWebClient().PostAsync(url, [new("token", "secret")], TimeSpan.FromSeconds(20));
        }
        finally
        {
            HttpClient.DefaultProxy = systemProxy;
        }

        // Checked before waiting for the count, because Serve waits without limit for its first
        // request and would hang if none reached it.
        Assert.Equal((answered, held), (answer.Status, answer.Body.Length));
        Assert.Equal(1, await served);
    }

    private sealed class ElsewhereProxy(string address) : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri GetProxy(Uri destination) => new(address);

        public bool IsBypassed(Uri host) => false;
    }

    /// <summary>Answers every connection with one fixed answer.</summary>
    /// <returns>How many requests came, once the client has stopped asking.</returns>
    private static async Task<int> Serve(TcpListener server, int status, string headers, int bodyBytes)
    {
        var requests = 0;
        while (true)
        {
            var accepting = server.AcceptTcpClientAsync();
            // After the first request, half a second without another connection ends the count.
            if (requests > 0 && await Task.WhenAny(accepting, Task.Delay(500)) != accepting) return requests;
            using var client = await accepting;
            requests++;
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            // Reads up to the blank line that ends the request's headers; the body is left unread.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            var length = headers.Contains("Content-Length") ? "" : $"Content-Length: {bodyBytes}\r\n";
            var head = $"HTTP/1.1 {status} X\r\n{headers}{(headers.Length > 0 ? "\r\n" : "")}{length}Connection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            try
            {
                await stream.WriteAsync(new byte[bodyBytes]);
            }
            catch (IOException)
            {
                // The client has stopped reading an answer too long for it.
            }
        }
    }
}
