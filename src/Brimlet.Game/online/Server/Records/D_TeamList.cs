using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet.Game.Online;

/// <summary>A team: a main hunter and two supporters, in places 0 to 2.</summary>
public sealed record D_TeamList
{
    public int TeamId { get; init; }
    public int TeamSlotId { get; init; }
    public string? TeamName { get; set; }
    public HunterId MainHunter { get; set; } = HunterId.None;

    [JsonPropertyName("sub_hunter_1")]
    public HunterId SubHunter1 { get; set; } = HunterId.None;

    [JsonPropertyName("sub_hunter_2")]
    public HunterId SubHunter2 { get; set; } = HunterId.None;

    [JsonIgnore]
    public HunterId[] Hunters => [MainHunter, SubHunter1, SubHunter2];

    /// <summary>Puts a hunter in a place, taking it out of any other.</summary>
    public void SetHunterTeam(int hunterIndex, HunterId hunterId)
    {
        HunterId Place(int index, HunterId held)
        {
            if (index == hunterIndex) return hunterId;
            return held == hunterId ? HunterId.None : held;
        }

        MainHunter = Place(0, MainHunter);
        SubHunter1 = Place(1, SubHunter1);
        SubHunter2 = Place(2, SubHunter2);
    }

    public bool IsEquipped(int hunterIndex, HunterId hunterId) =>
        hunterIndex is >= 0 and < Rules.TeamPlaces && Hunters[hunterIndex] == hunterId;

    /// <summary>The team as it is sent: its keys, then the same values under the properties' names, hunters as numbers.</summary>
    public string ToFormField()
    {
        var json = JsonSerializer.SerializeToNode(this, Wire.Options)!;
        json[nameof(TeamId)] = TeamId;
        json[nameof(TeamSlotId)] = TeamSlotId;
        json[nameof(TeamName)] = TeamName;
        json[nameof(MainHunter)] = (int)MainHunter;
        json[nameof(SubHunter1)] = (int)SubHunter1;
        json[nameof(SubHunter2)] = (int)SubHunter2;
        return json.ToJsonString();
    }
}
