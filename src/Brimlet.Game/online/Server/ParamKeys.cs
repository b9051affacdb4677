/*
 * Holds the field names that GetWWWForm and the endpoint methods put into forms. The values are
 * what is sent and must match what the server reads, whereas a constant can be renamed without
 * changing any request.
 */
namespace Brimlet.Game.Online;

/// <summary>The names of the form fields.</summary>
public static class ParamKeys
{
    public const string AppVersion = "app_version";
    public const string LoginId = "login_id";
    /// <summary>
    /// Added by GetWWWForm together with AppVersion, not by the endpoint methods.
    /// </summary>
    public const string Token = "token";
    public const string Email = "email";
    public const string Country = "country";
    public const string Username = "username";
    public const string ProductName = "product_name";
    public const string StoreType = "store_type";
    public const string ProductCount = "product_count";
    public const string Receipt = "receipt";
    /// <summary>
    /// Holds a JSON list for SellItem, but a single JSON object for ConsumeItem.
    /// </summary>
    public const string ProductData = "product_data";
    public const string TeamList = "team_list";
    public const string HunterId = "hunter_id";
    public const string HunterRank = "hunter_rank";
    public const string LevelCount = "level_count";
    public const string TutorialId = "tutorial_id";
    public const string Feedback = "feedback";
    public const string Level = "level";
    public const string Seed = "seed";
    public const string CoinEarn = "coin_earn";
    public const string GemEarn = "gem_earn";
    public const string Tier = "tier";
    public const string ExpEarn = "exp_earn";
    public const string DeadCount = "dead_count";
    /// <summary>
    /// The value is shorter than the constant's name, so it cannot be derived from it.
    /// </summary>
    public const string MonsterKilled = "monster_kill";
    public const string DistanceWalk = "distance_walk";
    public const string MaterialGet = "material_get";
    public const string ObjectFound = "object_found";
    /// <summary>
    /// UploadScore sends the team in this and the next two fields; UpdateTeam sends it whole under
    /// TeamList.
    /// </summary>
    public const string MainHunter = "main_hunter";
    public const string SubHunter1 = "sub_hunter_1";
    public const string SubHunter2 = "sub_hunter_2";
    public const string MailId = "mail_id";
    public const string DatabaseName = "database_name";
    public const string Code = "code";
}
