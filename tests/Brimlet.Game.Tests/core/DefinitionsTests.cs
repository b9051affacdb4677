/*
 * Checks the shipped definitions from three sides: loading damaged copies of them, building the
 * templates they lead to in a running game, and working out hunter stats, ranks and texts. Tests
 * that need other values derive altered records using "with", so the shared shipped data stays as
 * it was loaded.
 */
namespace Brimlet.Game.Tests.Core;

public class DefinitionsTests
{
    private static readonly HunterData Ivory = Definitions.Shipped.Hunter.GetHunterData(HunterId.Ivory)!;

    /// <summary>
    /// A row names the file, the text to replace, its replacement and the field that the error must
    /// mention. A broken list is reported against the list: a second level renumbered to 3 is
    /// blamed on "Stealthy_Stroll.levels".
    /// </summary>
    [Theory]
    [InlineData("items", "\"itemName\"", "\"itemNome\"", "itemNome")]
    [InlineData("items", "items/coins", "items/nothing", "sprite")]
    [InlineData("enemies", "\"enemyTemplate\": \"Wolf\"", "\"enemyTemplate\": \"Fox\"", "enemyTemplate")]
    [InlineData("enemies", "\"Power_Stone_I\"", "\"Coin_Vault\"", "itemId")]
    [InlineData("levels", "\"Desert\"", "\"Moon\"", "environmentId")]
    [InlineData("enemies", "\"enemyTemplate\": \"Wolf\"", "\"enemyTemplate\": \"Cachoomel\"", "Wolf.enemyTemplate")]
    [InlineData("arcana", "\"level\": 2, \"extraMoveSpeed\": 13", "\"level\": 3, \"extraMoveSpeed\": 13", "Stealthy_Stroll.levels")]
    [InlineData("arcana", "\"buffBase\": \"VitalEssence\"", "\"buffBase\": \"VitalSurge\"", "Vital_Essence.buffBase")]
    public void Broken_content_is_reported_with_its_file_and_field(string file, string sound, string broken, string field)
    {
        var root = Directory.CreateTempSubdirectory();
        var copy = root.CreateSubdirectory("definitions").FullName;
        foreach (var path in Directory.GetFiles(Path.Combine(ContentFolder.Root, "definitions")))
        {
            var text = File.ReadAllText(path);
            // The other files are copied as they are, so the named file holds the only change. If
            // the sought text no longer occurs in the shipped file, nothing is replaced and the
            // expected exception does not come; such a row has to follow the content.
            if (path.EndsWith(file + ".json")) text = text.Replace(sound, broken);
            File.WriteAllText(Path.Combine(copy, Path.GetFileName(path)), text);
        }

        var message = Assert.Throws<ContentException>(() => Definitions.Load(root.FullName)).Message;
        root.Delete(recursive: true);
        Assert.Contains($"definitions/{file}.json", message);
        Assert.Contains(field, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Every_template_can_be_spawned_stepped_drawn_and_destroyed()
    {
        using var run = new TestRun(new Fixture { Account = SampleAccounts.Max, Armed = true });
        var yard = new SceneObject("Yard");
        foreach (var (i, template) in Template<LevelObject>.All().Where(t => t.Kind.Namespace == typeof(Well).Namespace).Index())
        {
            // Rows of five, six apart and centred on x 0, climbing by four: template 7 stands at x
            // 2 * 6 - 12 = 0 and y 4 + 1 * 4 = 8.
            var place = new Vector2(i % 5 * 6 - 12, 4 + i / 5 * 4);
            new Placement(template, place, Enemy: EnemyId.Gloop, On: true).Build(yard).Active = true;
        }

        foreach (var (i, enemy) in Definitions.Shipped.Enemy.EnemyDatas.Index()) run.Spawn(enemy.EnemyId, i * 2 - 5, -3);
        foreach (var hunter in Definitions.Shipped.Hunter.HunterDatas) hunter.HunterTemplate.Spawn().Object.Destroy();

        // Adds a draw to each frame played from here on, so drawing errors would surface during
        // the run as well.
        run.Host.FramePlayed += () => run.Host.Engine.Draw(new DrawList());
        run.Host.Run(5);
        yard.Destroy();
        run.Run.ResetAllData();
        // One more second after the destruction gives leftovers that still act a chance to report
        // an error.
        run.Host.Run(1);
        Assert.Empty(run.Host.Errors);
        Assert.Empty(Scene.FindAll<EnemyBase>());
    }

    /// <summary>
    /// The level is a percentage held within 0 and 100. At 33, health is 100 + 150 * 0.33 = 149.5,
    /// floored to 149, and speed is 36.6 divided by ten. Mechanic keeps two decimals and is cut,
    /// not rounded: 12.3456 gives 12.34 at the top.
    /// </summary>
    [Theory]
    [InlineData(33, 149, 14, 3.3f, 4.07f, 3.66f)]
    [InlineData(-5, 100, 10, 0, 0, 3)]
    [InlineData(250, 250, 25, 10, 12.34f, 5)]
    public void Stats_are_floored_between_their_ends(
        int level, float health, float water, float armor, float mechanic, float speed)
    {
        var stats = Ivory.HunterStateAttribute with
        {
            Health = new(100, 250),
            WaterCapacity = new(10, 25),
            Armor = new(0, 10),
            MoveSpeed = new(30, 50),
            Mechanic = new(0, 12.3456f),
        };
        var at = (Ivory with { HunterStateAttribute = stats }).GetAttribute(level);
        Assert.Equal((health, water, armor, mechanic), (at.Health, at.WaterCapacity, at.Armor, at.Mechanic));
        Assert.Equal(speed, at.MoveSpeed, 0.002f);
    }

    [Theory]
    [InlineData(HunterRank.Amateur)]
    [InlineData(HunterRank.Veteran)]
    [InlineData(HunterRank.Master)]
    [InlineData(HunterRank.Legendary)]
    public void A_rank_tells_every_bonus_up_to_it_each_on_its_own_line(HunterRank rank)
    {
        var bonuses = Ivory.HunterRankAttribute.Where(entry => entry.Rank is > HunterRank.Amateur && entry.Rank <= rank);
        // Each bonus begins with a line break, so the first piece is empty and the rest number as
        // many as the rank's value. Amateur has none: its empty text splits into one empty piece.
        // Both sides are sorted below, as the order of the bonuses is left open.
        var lines = Ivory.GetHunterDescription(rank).Split('\n');
        Assert.Equal("", lines[0]);
        Assert.Equal((int)rank, lines.Length - 1);
        Assert.Equal(bonuses.Select(entry => entry.HunterRankBuffData.Description).Order(), lines[1..].Order());
    }

    [Fact]
    public void Each_rank_costs_its_own_fragments_and_a_skill_value_rounds_to_even()
    {
        Assert.All(Ivory.HunterRankAttribute, entry => Assert.Equal(entry.FragmentCount, Ivory.GetFragmentAmount(entry.Rank)));
        Assert.All(Ivory.HunterRankSupportAttribute, entry => Assert.Same(entry, Ivory.GetSupportRankAttribute(entry.Rank)));
        Assert.Null((Ivory with { HunterRankSupportAttribute = [] }).GetSupportRankAttribute(HunterRank.Veteran));
        Assert.Equal("", Ivory.GetHunterDescription(HunterRank.Amateur));
        var skill = Ivory.HunterSkillAttributes.SkillData with { SkillValueMin = 0, SkillValueMax = 1.25f };
        // Ten levels span the range: 1.25 / 10 = 0.125 rounds to the even 0.12, and 2 + 2 * 2 / 10
        // gives 2.4.
        Assert.Equal((0.12f, 2.4f), (skill.GetSkillValue(1), (skill with { SkillValueMin = 2, SkillValueMax = 4 }).GetSkillValue(2)));
        Assert.Equal([3, 4, 21, 24, 400, 405], new[] { 0, 1, 9, 10, 99, 100 }.Select(MathFormula.GetLevelExperience));
        // Slots -1 and 6 lie outside the named ones and both fall back to Team G.
        Assert.Equal(["Team G", "Team A", "Team F", "Team G"], new[] { -1, 0, 5, 6 }.Select(BrimletUtils.GetTeamSlotName));
        // The property hands back the reciprocal of what was set: 1 / 0.8 = 1.25.
        Assert.Equal(1.25f, new SO_CRB_Ivory_Legendary { Description = "", BulletSpeedIncrease = 0.8f }.BulletSpeedIncrease);
    }

    [Fact]
    public void A_missing_level_is_logged_and_a_missing_item_is_not()
    {
        using var host = new GameHost();
        Assert.Null(GameManager.Instance.ItemDatas.GetItemData(ItemId.None));
        Assert.Equal(0, GameManager.Instance.LevelDesign.GetTotalTier(99));
        // Comparing the whole list also shows that the lookup of no item logged nothing.
        Assert.Equal(["Level data not found!"], host.Errors);
    }
}
