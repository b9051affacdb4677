using Brimlet.Platform.Services;
using Brimlet.Platform.Web;

namespace Brimlet.Game.Tests;

/// <summary>A test that launches the game, perhaps several times, on one data folder with its real server.</summary>
public abstract class InstalledGameTest : IDisposable
{
    protected Installation Installation { get; } = new();

    protected GameHost Game { get; private set; } = null!;

    protected FaultyNetwork Network => Installation.Network;

    protected static PlayerDataManager Account => PlayerDataManager.Instance;

    public void Dispose()
    {
        Game?.Dispose();
        Installation.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static WebAnswer Answer(int status, string body) => new(status, System.Text.Encoding.UTF8.GetBytes(body));

    protected void Launch(PlayerData? account = null, IIdentityService? identity = null, IGoogleSignIn? google = null)
    {
        Game?.Dispose();
        Game = Installation.Launch(account, refit: device => device with
        {
            Identity = identity ?? device.Identity,
            GoogleSignIn = google ?? device.GoogleSignIn,
        });
    }

    /// <summary>Waits for the small dialog and tells the words on its OK button; none where the button shows its tick.</summary>
    protected string OkButtonWords()
    {
        Game.WaitFor<UI_MessageSmall>();
        return string.Concat(Game.FindButton("OK")!.Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));
    }

    protected void LaunchIntoMenu(PlayerData? account = null)
    {
        Launch(account);
        Game.Enter();
    }
}
