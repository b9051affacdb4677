/*
 * Names the entries of the stored preferences and the stored sign-in as plain constants. Values
 * saved under a key are found again only through the same text, so changing one leaves earlier
 * data behind.
 */
namespace Brimlet.Game.Core;

/// <summary>The keys of the stored preferences; "{0}" stands for a level or an id.</summary>
public static class PlayerPrefsConstants
{
    public const string AgreeTnc = "agree_tnc";
    public const string GpuLevel = "gpu_level";
    public const string FpsLevel = "fps_level";
    public const string BgmOn = "bgm_on";
    public const string SfxOn = "sfx_on";
    public const string ConsumableCount = "consumable_count";
    public const string MaterialCount = "material_count";
    public const string FragmentCount = "fragment_count";
    public const string EventCount = "event_count";
    /// <summary>
    /// Filled with 3, as BrimletUtils.Fill does it, this gives "team_slot_id_level_3"; left
    /// unfilled, all levels would share one entry.
    /// </summary>
    public const string TeamSlotId = "team_slot_id_level_{0}";
    public const string SelectedLevel = "selected_level";
    public const string SelectedMissionCategory = "selected_mission_category";
    public const string AnnouncementRead = "announcement_{0}";
    public const string MailRead = "mail_{0}";
    /// <summary>
    /// Aliases the sign-in key, so both classes reach the same entry and cannot drift apart.
    /// </summary>
    public const string PlayerLoginType = ServerPrefsConstant.PlayerLoginType;
    public const string PlayerLoginToken = ServerPrefsConstant.PlayerLoginToken;
}

/// <summary>The keys of the stored sign-in.</summary>
public static class ServerPrefsConstant
{
    public const string PlayerCredentialToken = "player_credential_token";
    public const string PlayerEmail = "player_email";
    public const string PlayerLoginToken = "player_login_token";
    public const string PlayerLoginType = "player_login_type";
}
