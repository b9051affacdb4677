/*
 * Pictures the start-up, the service sheets and the settings, each from a launch of its own.
 * NewPlayer launches without an account and so passes through the legal and sign-in stages, while
 * Returning launches with the mid account and waits until the start-up is ready before the shot's
 * own steps. The stages that pass by themselves are caught by how long the game runs, the others
 * by taps.
 */
using Brimlet.Game.Online;
using Brimlet.Harness;

namespace Brimlet.Tools.Shots;

/// <summary>Every stage of the start-up, the local services' sheets and the settings.</summary>
public sealed class StartUpShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        NewPlayer($"{nameof(UI_Launch)}-splash", game => game.Run(1.2f)),
        NewPlayer($"{nameof(UI_Launch)}-loading", game => game.Run(2.9f)),
        NewPlayer($"{nameof(UI_Launch)}-legal", game => game.Run(5)),
        NewPlayer($"{nameof(UI_Launch)}-sign-in", game => game.TapThrough("Agree")),
        NewPlayer($"{nameof(UI_Launch)}-name", game => game.TapThrough("Agree", "Play as Guest")),
        NewPlayer($"{nameof(UI_ServiceSheet)}-sign-in", game => game.TapThrough("Agree", "Sign in with Google")),
        // Only a player who is not signed in yet is offered the link.
        NewPlayer(nameof(UI_LoginPanel), game => game.TapThrough("Agree", "icons/gear", "Link Account")),
        Returning($"{nameof(UI_Launch)}-welcome", game => game.Run(1)),
        Returning(nameof(UI_Launch), game => game.Run(4)),
        Returning(nameof(UI_Settings), game => game.TapThrough("icons/gear")),
        Returning($"{nameof(UI_Settings)}-game", game => game.TapThrough("icons/gear", "Game Settings", "Music")),
        Returning($"{nameof(UI_Settings)}-feedback", game => game.TapThrough("icons/gear", "Feedback")),
        Returning($"{nameof(UI_ServiceSheet)}-store", game =>
        {
            // The purchase is made by a direct call, with no tap in the shop, for the second gem
            // offer in the shop data.
            game.Enter();
            ShopManager.Instance.BuyGems(ShopManager.Instance.ShopData.GemShop[1].ProductId);
            game.Run(1);
        }),
    ];

    private static Shot NewPlayer(string name, Action<GameHost> drive) =>
        new(name, drive) { Start = () => Installation.LaunchOnce() };

    /// <summary>
    /// The two delegates are joined and run in that order, so the times in the list above count
    /// from the moment the start-up is ready, not from the launch.
    /// </summary>
    private static Shot Returning(string name, Action<GameHost> drive) =>
        new(name, StartUps.RunUntilReady + drive) { Start = () => Installation.LaunchOnce(SampleAccounts.Mid) };
}
