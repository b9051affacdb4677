/*
 * Each getter goes through Lookup, which scans its table in order and returns the first match. An
 * unknown hunter or type logs the error and gives null, which the sprite and name getters pass on.
 */
namespace Brimlet.Game.Core;

/// <summary>The table of hunters and hunter types.</summary>
public sealed record SO_Hunter(HunterData[] HunterDatas, HunterTypeData[] HunterTypeDatas)
{
    private const string Missing = "Character data not found!";

    public HunterData? GetHunterData(HunterId id) => HunterDatas.Lookup(id, hunter => hunter.HunterId, Missing);

    public Sprite? GetHunterSprite(HunterId id) => GetHunterData(id)?.HunterSprite;

    public HunterTypeData? GetHunterTypeData(HunterType type) => HunterTypeDatas.Lookup(type, entry => entry.HunterType, Missing);

    public Sprite? GetHunterTypeSprite(HunterId id) =>
        GetHunterData(id) is { } hunter ? GetHunterTypeSprite(hunter.HunterType) : null;

    public Sprite? GetHunterTypeSprite(HunterType type) => GetHunterTypeData(type)?.HunterTypeSprite;

    public string? GetHunterTypeName(HunterType type) => GetHunterTypeData(type)?.HunterTypeName;

    /// <summary>
    /// An item that matches no HunterFragmentId gives Ivory without a log line, so the result alone
    /// cannot tell a miss from a hit.
    /// </summary>
    public HunterId GetHunterIdByItemId(ItemId item) =>
        HunterDatas.Lookup(item, hunter => hunter.HunterFragmentId)?.HunterId ?? HunterId.Ivory;
}
