namespace Brimlet.Game.Online;

/// <summary>What a caller does with the success and with the failure of a request.</summary>
public sealed record Reply<T>(Action<ResponseVM<T>>? OnSuccess, Action<ResponseVM>? OnError)
{
    /// <summary>Adds an action that comes before either outcome.</summary>
    public Reply<T> After(Action action) => new((_ => action()) + OnSuccess, (_ => action()) + OnError);

    /// <summary>Adds an action that follows either outcome.</summary>
    public Reply<T> Finally(Action action) => new(OnSuccess + (_ => action()), OnError + (_ => action()));
}

/// <summary>The usual ways to wait for an answer.</summary>
public static class Reply
{
    /// <summary>Raises the busy overlay now, and lowers it before either callback.</summary>
    public static Reply<T> Busy<T>(Action<ResponseVM<T>> onSuccess, Action<ResponseVM> onError)
    {
        UI_Loading.Instance.ShowUploadingPanel(true);
        return new Reply<T>(onSuccess, onError).After(() => UI_Loading.Instance.ShowUploadingPanel(false));
    }

    /// <summary>The same, with a failure shown in the small dialog under the feature's title.</summary>
    public static Reply<T> Busy<T>(string title, Action<ResponseVM<T>> onSuccess) => Busy(onSuccess, Tell(title));

    /// <summary>Shows an answer's message in the small dialog.</summary>
    public static Action<ResponseVM> Tell(string title) => answer => Dialog.Tell(title, answer.Message);
}
