using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>The account, as the server sends it.</summary>
public record PlayerData
{
    public string Username { get; set; } = "";
    public int UserId { get; set; }
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Energy { get; set; }
    public int MaxEnergy { get; set; }

    /// <summary>The moment from which energy regenerates.</summary>
    public DateTime LastSpend { get; set; }

    public int Level { get; set; }
    public int Experience { get; set; }
    public int NextLevelExperience { get; set; }
    public int DistanceWalked { get; set; }
    public int MonsterKilled { get; set; }
    public int DeadCount { get; set; }
    public bool NameUpdated { get; set; }
    public string? AccountStatus { get; set; }
    public D_Inventory Inventory { get; set; } = new();
    public List<D_TeamList> HunterTeamList { get; set; } = [];
    public List<D_MissionAchived>? BeginnerMissionProgress { get; set; } = [];
    public List<D_MissionAchived>? DailyMissionProgress { get; set; } = [];
    public List<D_MissionAchived>? WeeklyMissionProgress { get; set; } = [];
    public Dictionary<string, List<D_MissionProgress>>? MissionRewardProgress { get; set; } = [];
    public List<D_GameProgress> GameProgress { get; set; } = [];
    public List<D_Database>? DatabaseData { get; set; } = [];

    /// <summary>A JSON object within a text: the ids found under each tag.</summary>
    public string? ObjectFound { get; set; }

    public TutorialResponse? TutorialProgress { get; set; }

    /// <summary>Gives the energy that is back, and moves <see cref="LastSpend"/> on so that no point counts twice.</summary>
    public void SettleEnergy(DateTime now)
    {
        var points = (int)Math.Clamp((now - LastSpend).TotalSeconds / Rules.SecondsPerEnergy, 0, Math.Max(0, MaxEnergy - Energy));
        Energy += points;
        LastSpend = LastSpend.AddSeconds((double)points * Rules.SecondsPerEnergy);
    }
}

/// <summary>The account, with the credential token for later requests.</summary>
public sealed record LoginUserAccountResponse : PlayerData
{
    public LoginUserAccountResponse() { }

    public LoginUserAccountResponse(PlayerData account, string token) : base(account) => Token = token;

    /// <summary>Required, for it takes the place of the stored one.</summary>
    [JsonRequired]
    public string Token { get; init; } = "";
}

/// <summary>The highest tier reached on a level.</summary>
public sealed record D_GameProgress(int Level, int ProgressAchived);

/// <summary>A mission's counter.</summary>
public sealed record D_MissionAchived(string? MissionType, int MissionAchievedAmount);

/// <summary>A mission's milestone.</summary>
public sealed record D_MissionProgress(int MissionMilestone, string? MissionRewardStatus);

/// <summary>Whether a reward has been paid.</summary>
public enum ClaimStatus
{
    None = -1,
    Claimable,
    Claimed,
}

/// <summary>The reward for one found thing, named by its enumeration value.</summary>
public sealed record D_Database(
    string DatabaseId, [property: JsonConverter(typeof(JsonNumberEnumConverter<ClaimStatus>))] ClaimStatus Status, int GemAmount);

/// <summary>The tutorials that have been passed.</summary>
public sealed record TutorialResponse(List<Tutorial>? TutorialPassList);
