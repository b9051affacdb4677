/*
 * Holds the account that the rest of the client reads, and lets answers change it. SetPlayerData
 * swaps the whole record and raises OnPlayerDataChange; the small setters write single fields into
 * the held record and raise nothing. The read-only properties look at the current record on each
 * read, so they follow a swap by themselves. Progress questions are answered from the GameProgress
 * rows, where a level without a row counts as tier 0.
 */
namespace Brimlet.Game.Online;

/// <summary>The client's one copy of the signed-in account. It sends nothing; answers replace it, whole or in parts.</summary>
public sealed partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    public event Action? OnPlayerDataChange;

    /// <summary>The held account; an empty one while nobody is signed in.</summary>
    public PlayerData PlayerData { get; private set; } = new();

    public bool IsPlayerLogined { get; private set; }

    public string Username => PlayerData.Username;
    /// <summary>
    /// Comes from the stored preferences, not from the held account, so SetPlayerData leaves it as
    /// it is.
    /// </summary>
    public string Email => Preferences.Current.GetString(ServerPrefsConstant.PlayerEmail);
    public int UserId => PlayerData.UserId;
    public int Coins => PlayerData.Coins;
    public int Gems => PlayerData.Gems;
    public int Energy => PlayerData.Energy;
    public int MaxEnergy => PlayerData.MaxEnergy;
    public DateTime LastSpend => PlayerData.LastSpend;
    public int Level => PlayerData.Level;
    public int Experience => PlayerData.Experience;
    public int DistanceWalked => PlayerData.DistanceWalked;
    public int MonsterKilled => PlayerData.MonsterKilled;
    public int DeadCount => PlayerData.DeadCount;
    public int TutorialPassCount => PlayerData.TutorialProgress?.TutorialPassList?.Count ?? 0;
    /// <summary>
    /// Tier 4 adds no fourth star but a rainbow: rows at tiers 2, 3 and 4 give 2 + 3 + 3 = 8 stars
    /// and 1 rainbow.
    /// </summary>
    public int StarEarned => PlayerData.GameProgress.Sum(row => Math.Min(row.ProgressAchived, 3));
    public int RainbowEarned => PlayerData.GameProgress.Count(row => row.ProgressAchived == 4);

    /// <summary>The found ids by tag, parsed anew on every read.</summary>
    public Dictionary<string, List<int>>? ObjectFound => Wire.Read<Dictionary<string, List<int>>>(PlayerData.ObjectFound ?? "");

    protected override bool IsLongLived => true;

    public void SetPlayerData(PlayerData? playerData, bool isPlayerLogined)
    {
        (PlayerData, IsPlayerLogined) = (playerData ?? new PlayerData(), isPlayerLogined);
        // Raised only after both values are set, so a handler that reads them sees the new
        // account.
        OnPlayerDataChange?.Invoke();
    }

    public void SetUsername(string username) => PlayerData.Username = username;

    public void SetCoins(int coins) => PlayerData.Coins = coins;

    public void SetGems(int gems) => PlayerData.Gems = gems;

    public void SetEnergy(int amount, int maxAmount, DateTime lastSpend)
    {
        PlayerData.Energy = amount;
        PlayerData.MaxEnergy = maxAmount;
        PlayerData.LastSpend = lastSpend;
    }

    public void AddEnergy(int amount) => PlayerData.Energy += amount;

    public void SetTutorial(List<Tutorial>? passed) => PlayerData.TutorialProgress = new TutorialResponse(passed);

    public int GetMissionProgressTierAchived(int level) =>
        PlayerData.GameProgress.Lookup(level, row => row.Level)?.ProgressAchived ?? 0;

    public bool IsMissionUnlocked(int level) => GetMissionProgressTierAchived(level) > 0;

    public int GetLevelClear() =>
        PlayerData.GameProgress.Count(row => row.ProgressAchived >= GameManager.Instance.LevelDesign.GetTotalTier(row.Level));

    /// <summary>
    /// Starts from level 1 at tier 0, which is the answer for an empty list; because of &gt;=, a
    /// real row for level 1 replaces that start.
    /// </summary>
    public D_GameProgress GetLatestProgressData() =>
        PlayerData.GameProgress.Aggregate(new D_GameProgress(1, 0), (held, row) => row.Level >= held.Level ? row : held);

    public void UpdateDatabase(D_Database row) => (PlayerData.DatabaseData ??= []).Upsert(row, entry => entry.DatabaseId);

    /// <summary>
    /// A missing list or row gives null, which is not Claimed, so the answer is false.
    /// </summary>
    public bool IsDatabaseClaimed(string databaseName) =>
        PlayerData.DatabaseData?.Lookup(databaseName, row => row.DatabaseId)?.Status == ClaimStatus.Claimed;
}
