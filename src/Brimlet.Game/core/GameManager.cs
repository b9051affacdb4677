/*
 * Gives the rest of the game one place to read the definition tables, the player's selections and
 * the server's game data. The tables come from a task handed to the constructor. Selections are
 * restored from the preferences on registration, and the level and mission category are written
 * back on each change. SetGameData swaps the account data and restarts the routine that advances
 * its clock second by second.
 */
namespace Brimlet.Game.Core;

/// <summary>The data hub: the definition tables, the player's selections, and the server's game data with its clock.</summary>
public sealed partial class GameManager(Task<Definitions> definitions) : Singleton<GameManager>
{
    private Routine? _serverTimeRoutine;

    public string ProjectWebClientId => "brimlet-desktop";

    public SO_Hunter Hunter => Tables.Hunter;
    public SO_Enemy Enemy => Tables.Enemy;
    public SO_LevelDesign LevelDesign => Tables.LevelDesign;
    public SO_Environment Environment => Tables.Environment;
    public SO_CollectableItem CollectableDatas => Tables.Collectables;
    public SO_InteractableObject InteractableDatas => Tables.Interactables;
    public SO_Trap TrapDatas => Tables.Traps;
    public SO_Projectile ProjectileDatas => Tables.Projectiles;
    public SO_Item ItemDatas => Tables.Items;
    public SO_ShopData ShopDatas => Tables.Shop;
    public SO_GeneralInfo GeneralInfo => Tables.GeneralInfo;
    public SO_BuffData ArcanaData => Tables.Arcana;
    public SO_GraphicSettings GraphicSettings => Tables.Graphics;

    public int SelectedTeamSlot { get; private set; }
    public int SelectedLevel { get; private set; } = 1;
    public MissionCategory SelectedMissionCategory { get; private set; } = MissionCategory.Main_Story;
    public Tutorial SelectedTutorialId { get; private set; } = Tutorial.None;

    public GameData? BrimletGameData { get; private set; }

    public bool IsGameDataInitialized => BrimletGameData is not null;

    protected override bool IsLongLived => true;

    /// <summary>
    /// Result blocks the calling thread until the task has finished and throws if the load failed,
    /// so every table property is best read after loading.
    /// </summary>
    private Definitions Tables => definitions.Result;

    public void SetMissionCategory(MissionCategory category)
    {
        SelectedMissionCategory = category;
        Preferences.Current.SetInt(PlayerPrefsConstants.SelectedMissionCategory, (int)category);
    }

    /// <summary>
    /// Only the level is stored; the team slot and the selected tutorial last for the session and
    /// start again at 0 and None.
    /// </summary>
    public void SetSelectedLevel(int level, int teamSlot)
    {
        (SelectedLevel, SelectedTeamSlot) = (level, teamSlot);
        Preferences.Current.SetInt(PlayerPrefsConstants.SelectedLevel, level);
    }

    public void SetSelectedTutorial(Tutorial tutorial) => SelectedTutorialId = tutorial;

    public string GetSelectedTutorialName() => LevelDesign.GetLevelTutorialName(SelectedTutorialId);

    public void SetGameData(GameData? data)
    {
        BrimletGameData = data;
        // The old routine holds the previous data object and would go on ticking it, so it stops
        // before another starts. Passing null only stops the clock.
        _serverTimeRoutine?.Stop();
        if (data is not null) _serverTimeRoutine = StartRoutine(IE_ServerClock(data));
    }

    protected override void OnRegistered()
    {
        var stored = Preferences.Current;
        // The current values serve as fallbacks, so a first start keeps level 1 and Main_Story.
        SelectedLevel = stored.GetInt(PlayerPrefsConstants.SelectedLevel, SelectedLevel);
        SelectedMissionCategory =
            (MissionCategory)stored.GetInt(PlayerPrefsConstants.SelectedMissionCategory, (int)SelectedMissionCategory);
    }

    // Each wait ends with a frame, a little late; aiming at whole seconds keeps the clock from falling behind the server's.
    // A wait that a suspension has stretched still counts one second, and the seconds without frames are not made up.
    private static IEnumerator<Wait> IE_ServerClock(GameData data)
    {
        // With next at 11, waking at 11.02 aims at 12 and waits 0.98 seconds. Waking at 20.5 finds
        // 12 already past and aims at 21.5, having added one second.
        for (var next = Time.RealNow + 1; ; next = next + 1 > Time.RealNow ? next + 1 : Time.RealNow + 1)
        {
            yield return Wait.RealSeconds((float)(next - Time.RealNow));
            data.AddTime();
        }
    }
}
