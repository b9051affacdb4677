using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>What opening a mail offers.</summary>
public enum MailTriggerAction
{
    None = -1,
    Claim_Reward,
}

/// <summary>The tabs of the announcements.</summary>
public enum AnnouncementType
{
    None = -1,
    News,
    Bug_Update,
}

/// <summary>An account's mailbox.</summary>
public sealed record MailResponse([property: JsonPropertyName("mail_data")] List<MailData>? Mail);

/// <summary>A mail, with a gift unless its item is none.</summary>
public sealed record MailData(
    int MailId,
    [property: JsonConverter(typeof(JsonNumberEnumConverter<MailTriggerAction>))] MailTriggerAction TriggerType,
    string? Title, string? Message, ItemId ItemId, int ItemAmount, int PricePerItem,
    [property: JsonConverter(typeof(JsonNumberEnumConverter<ClaimStatus>))] ClaimStatus ClaimStatus)
{
    [JsonIgnore]
    public bool CanBeClaimed => ItemId != ItemId.None && ClaimStatus == ClaimStatus.Claimable;
}

/// <summary>All announcements.</summary>
public sealed record AnnouncementResponse([property: JsonPropertyName("announcement_data")] List<AnnouncementData>? Announcement);

/// <summary>One announcement.</summary>
public sealed record AnnouncementData(int AnnouncementId, AnnouncementType AnnouncementType, string? Title, string? Message);
