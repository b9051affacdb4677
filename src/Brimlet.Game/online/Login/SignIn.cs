namespace Brimlet.Game.Online;

/// <summary>A finished sign-in to the identity service.</summary>
/// <param name="Email">Empty for a guest.</param>
public sealed record SignIn(LoginType Type, string LoginId, string Email)
{
    public static LoginType StoredType => (LoginType)Preferences.Current.GetInt(ServerPrefsConstant.PlayerLoginType);

    /// <summary>The e-mail that the server is given, which a guest needs too.</summary>
    public string AccountEmail => Email.Length > 0 ? Email : FirebaseManager.Instance.User?.UserId + "@anonymous";

    /// <summary>Only once the account is this identity's: a guest whose link fell through must still count as a guest.</summary>
    public void Store()
    {
        Preferences.Current.SetInt(ServerPrefsConstant.PlayerLoginType, (int)Type);
        Preferences.Current.SetSecret(ServerPrefsConstant.PlayerLoginToken, LoginId);
        Preferences.Current.SetString(ServerPrefsConstant.PlayerEmail, Email);
    }
}
