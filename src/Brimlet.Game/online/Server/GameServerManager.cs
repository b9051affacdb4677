/*
 * Runs requests as routines: ApiRequest completes the form, and PostRequestEnum waits for the
 * address, posts, and reads the body. The envelope's own StatusCode decides the outcome, while the
 * transport's status counts only when the body holds no readable answer. Success goes to
 * OnSuccess; error envelopes go through Dispatch, which keeps 401 and 426 for itself and passes
 * the rest to OnError. FixedError gives timeouts and internal server errors the same wording on
 * both error paths.
 */
namespace Brimlet.Game.Online;

/// <summary>The one gateway to the game server: it posts forms, and turns what comes back into success or failure.</summary>
/// <param name="serverUrl">The server's address, ending in "/"; one that starts with the game gives it a little late.</param>
public sealed partial class GameServerManager(Task<string> serverUrl) : Singleton<GameServerManager>
{
    public static readonly TimeSpan TimeoutDuration = TimeSpan.FromSeconds(120);

    private const string TimeoutMessage = "Connection timeout.";
    /// <summary>
    /// Also serves as a marker: IsRefusal compares this text to tell a 400 made up here from one
    /// that the server sent.
    /// </summary>
    private const string NoEnvelopeMessage = "Object not extends with response class. Sorry for any inconveniences caused.";

    private const string InternalErrorMessage =
        "Internal Server Error. Please contact Quorvane for technical support, sorry for any inconveniences caused.";

    /// <summary>Completes once <see cref="GameServerUrl"/> is known.</summary>
    public Task WhenAddressed => serverUrl;

    /// <summary>
    /// Empty until the address is known, which is why PostRequestEnum waits for the task before it
    /// builds the url.
    /// </summary>
    public string GameServerUrl => serverUrl.IsCompletedSuccessfully ? serverUrl.Result : "";

    protected override bool IsLongLived => true;

    /// <summary>Adds the two fields that end every form.</summary>
    public static Form GetWWWForm(Form? form) =>
    [
        .. form ?? [],
        new(ParamKeys.Token, Preferences.Current.GetString(ServerPrefsConstant.PlayerCredentialToken, "-")),
        new(ParamKeys.AppVersion, GameApp.Version.ToString()),
    ];

    /// <summary>Whether the server itself said no, rather than being out of reach, broken or unintelligible.</summary>
    public static bool IsRefusal(ResponseVM error) =>
        error is { StatusCode: >= 400 and < 500 and not StatusCodes.Status408RequestTimeout, Message: not NoEnvelopeMessage };

    /// <summary>
    /// Folds 0, 408 and 502 into one timeout error, and keeps 500 but replaces its message. Others
    /// take the second argument: a 404 envelope stays as sent, while an unreadable body with status
    /// 404 becomes the 400 made in PostRequestEnum.
    /// </summary>
    private static ResponseVM FixedError(int status, ResponseVM otherwise) => status switch
    {
        0 or StatusCodes.Status408RequestTimeout or StatusCodes.Status502BadGateway =>
            new(StatusCodes.Status408RequestTimeout, TimeoutMessage),
        StatusCodes.Status500InternalServerError => new(status, InternalErrorMessage),
        _ => otherwise,
    };

    private static void DisplayPermissionDenied(ResponseVM error)
    {
        // The caller's OnError does not run for a 401, so an open panel has to be closed here.
        UI_Loading.Instance.ShowUploadingPanel(false);
        Dialog.Ask(StringConstants.CredentialTitle, error.Message, StringConstants.Ok, null)
            .Then(() => BrimletSceneManager.Instance.LoadScene(SceneConstants.SplashScene));
    }

    private static void DisplayVersionOutdated(ResponseVM error, GameData? data)
    {
        // Must come before the dialog, since OpenStore takes the store link from GameManager.
        GameManager.Instance.SetGameData(data);
        UI_Loading.Instance.ShowUploadingPanel(false);
        Dialog.Ask(StringConstants.VersionOutdatedTitle, error.Message, StringConstants.Ok, OpenStore, OpenStore);
    }

    private static void OpenStore() => Device.Current.OpenLink(GameManager.Instance.BrimletGameData?.PlaystoreUrl);

    /// <summary>
    /// The form is completed at the call, not after the wait for the address, so it carries the
    /// token stored at that moment.
    /// </summary>
    private void ApiRequest<T>(string endpoint, Reply<T> reply, Form? form = null) =>
        StartRoutine(PostRequestEnum(endpoint, reply, GetWWWForm(form)));

    private IEnumerator<Wait> PostRequestEnum<T>(string endpoint, Reply<T> reply, Form form)
    {
        if (!serverUrl.IsCompleted) yield return Wait.For(serverUrl);
        var url = GameServerUrl + endpoint;
        Log.Info($"[{endpoint}] Url = {url}");
        var request = Device.Current.Web.PostAsync(url, form, TimeoutDuration);
        yield return Wait.For(request);
        Log.Info($"[{endpoint}] isDone: {request.IsCompleted}");

        var (status, body) = (request.Result.Status, request.Result.Text);
        var envelope = Wire.Read<ResponseVM>(body);
        // A null envelope fails this pattern too, and ends in the last branch.
        if (envelope is { StatusCode: not StatusCodes.Status200OK })
        {
            if (envelope.Message == "") LogSilentError(endpoint, envelope.StatusCode);
            Dispatch(envelope, body, reply.OnError);
        }
        else if (envelope is not null && ReadSuccess<T>(body) is { } answer)
        {
            reply.OnSuccess?.Invoke(answer);
            // These answers carry the credential token, so their bodies stay out of the log; a new
            // answer type with a token must be added here.
            var holdsToken = answer.Data is UserCredentialResponse or LoginUserAccountResponse;
            if (!holdsToken) Log.Info($"[{endpoint}] Response Json = {body}");
        }
        else
        {
            if (body == "") LogSilentError(endpoint, status);
            // Reached without an envelope, or with a 200 one whose record is missing. A transport
            // status of 200 then yields the 400, and 502 yields the timeout.
            reply.OnError?.Invoke(FixedError(status, new ResponseVM(StatusCodes.Status400BadRequest, NoEnvelopeMessage)));
        }
    }

    /// <summary>A success without its record is nonsense like any other body that cannot be read.</summary>
    private static ResponseVM<T>? ReadSuccess<T>(string body) =>
        Wire.Read<ResponseVM<T>>(body) is { } answer && (answer.Data is not null || typeof(T) == typeof(NoData)) ? answer : null;

    /// <summary>A rejected credential and an outdated game are dealt with here, and reach no caller.</summary>
    private void Dispatch(ResponseVM error, string body, Action<ResponseVM>? onError)
    {
        switch (error.StatusCode)
        {
            case StatusCodes.Status401Unauthorized:
                DisplayPermissionDenied(error);
                break;
            case StatusCodes.Status426UpgradeRequired:
                // Reads the body a second time, now as an envelope with GameData, to get at the
                // store link.
                DisplayVersionOutdated(error, Wire.Read<ResponseVM<GameData>>(body)?.Data);
                break;
            default:
                onError?.Invoke(FixedError(error.StatusCode, error));
                break;
        }
    }

    /// <summary>
    /// Called when there is no text to show: for an envelope with an empty message, with its
    /// status, or for an empty body, with the transport's.
    /// </summary>
    private void LogSilentError(string endpoint, int status)
    {
        var url = GameServerUrl + endpoint;
        Log.Error($"[{endpoint}] Error. Code: {status}. Message: ");
        Log.Error($"[{endpoint}] Error. WebRequestURL: {url}");
        Log.Error($"[{endpoint}] Error. URL Standard used previously: {url}");
    }
}
