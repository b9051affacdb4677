namespace Brimlet.Harness;

/// <summary>Starts a game on the home screen, and finds a way through the menu.</summary>
public static class Menus
{
    /// <summary>A game that is signed in to an account on a server of its own, with all that start-up fetches.</summary>
    /// <param name="codes">Codes to redeem first, each of which brings a mail.</param>
    public static GameHost Open(PlayerData account, params string[] codes)
    {
        var game = Installation.LaunchOnce(account, firstScene: null);
        var gateway = GameServerManager.Instance;
        GameManager.Instance.SetGameData(game.Fetch<GameData>(gateway.GetGameData).Data);
        PlayerDataManager.Instance.SetPlayerData(game.Fetch<LoginUserAccountResponse>(gateway.Login).Data, isPlayerLogined: true);
        ShopManager.Instance.SetShopData(game.Fetch<D_ShopResponse>(gateway.GetShopData).Data);
        foreach (var code in codes) game.Fetch<NoData>(reply => gateway.RedeemCode(code, reply));
        GameManager.Instance.OnGetMailData(game.Fetch<MailResponse>(gateway.GetMail));
        GameManager.Instance.GetAnnouncementData(() => { });
        game.RunUntil(() => GameManager.Instance.AnnouncementData is not null);
        game.LoadScene(SceneConstants.MenuScene);
        return game;
    }

    /// <summary>A game that holds an account, and whose every request times out.</summary>
    public static GameHost OpenOffline(PlayerData account)
    {
        var game = new GameHost();
        PlayerDataManager.Instance.SetPlayerData(account, isPlayerLogined: true);
        game.LoadScene(SceneConstants.MenuScene);
        return game;
    }

    /// <summary>Sends a request that must succeed, and plays until it is answered.</summary>
    public static ResponseVM<T> Fetch<T>(this GameHost game, Action<Reply<T>> request)
    {
        ResponseVM<T>? fetched = null;
        request(new Reply<T>(answer => fetched = answer, error => throw new InvalidOperationException(error.Message)));
        game.RunUntil(() => fetched is not null);
        return fetched!;
    }

    /// <summary>Taps one button after another, letting whatever each one opens come to rest.</summary>
    public static void TapThrough(this GameHost game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(0.8f);
        }
    }

    /// <summary>The text of the topmost label with a name.</summary>
    public static string TextOf(this GameHost game, string name) =>
        game.Widgets.OfType<Label>().First(label => label.Name == name).Text;
}
