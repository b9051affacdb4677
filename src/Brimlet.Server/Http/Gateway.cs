/*
 * Turns each request into either the bytes of a site file or a JSON envelope. Serve first offers a
 * GET to the Site; if that has nothing under the path, Answer looks up the endpoint, has
 * ReadFields parse the form, and awaits the endpoint's ResponseVM. A Refusal thrown along that
 * way, by the lookup, the form, a field or the endpoint, is caught in Answer and becomes the
 * envelope's status and message, so Serve writes failures and successes by the same path.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brimlet.Server;

/// <summary>Takes every HTTP request: a page or a bundle is fetched, and anything else is answered with an envelope.</summary>
internal sealed class Gateway(Endpoints endpoints, Site site, Action<LogLevel, string>? log)
{
    public const int MaxBodyBytes = 64 * 1024;

    private const string FormType = "application/x-www-form-urlencoded";

    public async Task Serve(HttpContext http)
    {
        var (request, response) = (http.Request, http.Response);
        var path = request.Path.Value?.TrimStart('/') ?? "";
        // A GET that matches no file falls through to Answer: it gets 405 where an endpoint has
        // that name, and 404 elsewhere.
        if (HttpMethods.IsGet(request.Method) && site.Find(path) is { } file)
        {
            await Send(response, file.ContentType, file.Bytes);
            return;
        }

        var answer = await Answer(path, request);
        response.StatusCode = answer.StatusCode;
        // The runtime type is passed because the declared type is ResponseVM, and the serializer
        // would leave out whatever a derived answer adds.
        await Send(response, "application/json; charset=utf-8",
            JsonSerializer.SerializeToUtf8Bytes(answer, answer.GetType(), Wire.Options));
    }

    /// <summary>An address as a log line may hold it: anyone can send one that breaks a line or runs on and on.</summary>
    private static string Printable(string name)
    {
        const int longest = 40;
        // A name of 41 characters is logged as its first 40 and "...", and a line feed among them
        // as "?".
        var shown = string.Concat(name.Take(longest).Select(letter => char.IsControl(letter) ? '?' : letter));
        return name.Length > longest ? shown + "..." : shown;
    }

    private static async Task Send(HttpResponse response, string contentType, byte[] body)
    {
        (response.ContentType, response.ContentLength) = (contentType, body.Length);
        await response.Body.WriteAsync(body);
    }

    private static async Task<Fields> ReadFields(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            throw new Refusal("Requests must be posted.", StatusCodes.Status405MethodNotAllowed);
        // Only the start is compared, since the header may go on with "; charset=UTF-8". A missing
        // header gives null, which counts as no form.
        var isForm = request.ContentType?.StartsWith(FormType, StringComparison.OrdinalIgnoreCase) == true;
        Require(isForm, "The request is not a form.");
        try
        {
            // The 413 case must be caught first: BadHttpRequestException is an IOException, so the
            // wider catch would turn it into a plain refusal.
            return new Fields(await request.ReadFormAsync());
        }
        catch (BadHttpRequestException fault) when (fault.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal("The request is too large.", fault.StatusCode);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or InvalidOperationException
            or NotSupportedException or OperationCanceledException)
        {
            throw new Refusal("The request cannot be read.");
        }
    }

    private async Task<ResponseVM> Answer(string name, HttpRequest request)
    {
        try
        {
            // The lookup comes before the form is read, so an unknown address gives 404 whatever
            // its method or body.
            var endpoint = endpoints.Find(name)
                ?? throw new Refusal("There is nothing at this address.", StatusCodes.Status404NotFound);
            return await endpoint(new Request(await ReadFields(request), $"{request.Scheme}://{request.Host}/"));
        }
        catch (Refusal refusal)
        {
            // The reason goes to the log alone; the client sees only the status and message.
            var reason = refusal.Reason is { } why ? $": {why}" : "";
            log?.Invoke(LogLevel.Info, $"Refused {Printable(name)} with {refusal.Status} \"{refusal.Message}\"{reason}.");
            return new ResponseVM(refusal.Status, refusal.Message);
        }
        catch (OverflowException)
        {
            // An overflow in an endpoint's sums counts as a bad request, and is not logged as a
            // server failure.
            return new ResponseVM(StatusCodes.Status400BadRequest, "That is more than an account can hold.");
        }
        catch (Exception fault)
        {
            log?.Invoke(LogLevel.Error, $"The server failed at {Printable(name)}: {fault}");
            return new ResponseVM(StatusCodes.Status500InternalServerError, "The server failed, and nothing was changed.");
        }
    }
}
