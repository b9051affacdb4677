namespace Brimlet.Game.Core;

/// <summary>Everything that a designer says about one hunter.</summary>
/// <param name="HunterRankAttribute">From Legendary down, so that a search finds a rank's own fragment count first.</param>
public sealed record HunterData(
    HunterId HunterId, string HunterName, string HunterDescription, Sprite HunterSprite, ItemId HunterFragmentId,
    HunterType HunterType, Template<HunterBase> HunterTemplate,
    ProjectileId BulletId, float BulletSpeed, float BulletDamage, float BulletSize, float BulletDistance, float BulletCooldown,
    HunterStateAttribute HunterStateAttribute,
    HunterSkillAttribute HunterSkillAttributes, HunterRankAttribute[] HunterRankAttribute,
    HunterSkillAttribute HunterSupportSkillAttributes, HunterRankAttribute[] HunterRankSupportAttribute)
{
    public const int MaxLevel = 100;

    public HunterCurrentAttribute GetAttribute(int level)
    {
        // Floored to hundredths.
        float At(StatRange range)
        {
            var exact = MathFormula.GetLevelNumber(range.Min, range.Max, Math.Clamp(level, 0, MaxLevel), MaxLevel);
            return (int)MathF.Floor(exact * 100) / 100f;
        }

        var stats = HunterStateAttribute;
        return new HunterCurrentAttribute
        {
            Health = MathF.Floor(At(stats.Health)),
            WaterCapacity = MathF.Floor(At(stats.WaterCapacity)),
            Armor = At(stats.Armor),
            Stability = At(stats.Stability),
            Resistance = At(stats.Resistance),
            MoveSpeed = At(stats.MoveSpeed) * 0.1f,
            Stamina = At(stats.Stamina),
            Mechanic = At(stats.Mechanic),
            BulletId = BulletId,
            BulletSpeed = BulletSpeed,
            BulletSize = BulletSize,
            BulletDistance = BulletDistance,
            BulletCooldown = BulletCooldown,
            BulletDamage = BulletDamage,
        };
    }

    public HunterSkillAttribute GetSkillAttribute(bool asMain) => asMain ? HunterSkillAttributes : HunterSupportSkillAttributes;

    public HunterRankAttribute? GetRankAttribute(HunterRank rank) => Array.Find(HunterRankAttribute, entry => entry.Rank == rank);

    public HunterRankAttribute? GetSupportRankAttribute(HunterRank rank) =>
        Array.Find(HunterRankSupportAttribute, entry => entry.Rank == rank);

    /// <summary>The entries above Amateur, in table order, with their descriptions and fragment counts.</summary>
    public HunterRankAttribute[] GetRankBonuses(bool asMain) =>
        Array.FindAll(asMain ? HunterRankAttribute : HunterRankSupportAttribute, entry => entry.Rank != HunterRank.Amateur);

    /// <summary>The bonuses up to a rank, each after a line break.</summary>
    public string GetHunterDescription(HunterRank rank) => string.Concat(GetRankBonuses(asMain: true)
        .Where(entry => entry.Rank <= rank)
        .Select(entry => "\n" + entry.HunterRankBuffData.Description));

    public int GetFragmentAmount(HunterRank rank) =>
        Array.Find(HunterRankAttribute, entry => entry.Rank <= rank)?.FragmentCount ?? 0;
}

/// <summary>A stat at level 0 and at level 100.</summary>
public sealed record StatRange(float Min, float Max);

/// <summary>How the eight stats grow with the level.</summary>
public sealed record HunterStateAttribute(
    StatRange Health, StatRange WaterCapacity, StatRange Armor, StatRange Stability,
    StatRange Resistance, StatRange MoveSpeed, StatRange Stamina, StatRange Mechanic);

/// <summary>A hunter's passive skill, as main or as supporting hunter. The description takes the skill's value.</summary>
public sealed record HunterSkillAttribute(
    SkillType SkillType, bool ActivateOnAwake, string Description,
    Template<HunterPassiveSkillBase>? HunterSkillTemplate, SO_SkillData SkillData)
{
    public string GetDescription(int skillLevel) => Description.Fill(SkillData.GetSkillValue(skillLevel));
}

/// <summary>One rank of a hunter: the fragments that it costs and the bonus that it gives.</summary>
public sealed record HunterRankAttribute(
    HunterRank Rank, int FragmentCount, Template<RankBuffBase>? BuffBase, SO_HunterRankBuff HunterRankBuffData);

/// <summary>The name and the picture of a hunter type.</summary>
public sealed record HunterTypeData(HunterType HunterType, string HunterTypeName, string Description, Sprite HunterTypeSprite);
