namespace Brimlet.Game.Core;

/// <summary>The table of levels and tutorial levels, and the seconds that a run lasts.</summary>
public sealed record SO_LevelDesign(LevelData[] LevelData, LevelTutorialData[] LevelTutorialData, int GameDuration)
{
    private const string MissingTutorial = "Level tutorial data not found!";

    /// <summary>Levels are numbered from 1 up, so a number beyond their count is not searched for.</summary>
    public LevelData? GetLevelData(int level) =>
        (level <= LevelData.Length ? LevelData : []).Lookup(level, entry => entry.Level, "Level data not found!");

    public int GetTotalTier(int level) => GetLevelData(level)?.TotalLevel ?? 0;

    public string? GetLevelName(int level) => GetLevelData(level)?.LevelName;

    public LevelTutorialData? GetLevelTutorialData(Tutorial tutorial) =>
        LevelTutorialData.Lookup(tutorial, entry => entry.TutorialId, MissingTutorial);

    public string GetLevelTutorialName(Tutorial tutorial)
    {
        if (GetLevelTutorialData(tutorial) is { } level) return level.LevelName;
        Log.Error(MissingTutorial);
        return "";
    }
}

/// <summary>A level of the main story, passed by filling <paramref name="TotalLevel"/> tiers.</summary>
public sealed record LevelData(int Level, string LevelName, int TotalLevel, EnvironmentId EnvironmentId, Sprite Icon);

/// <summary>A tutorial level.</summary>
public sealed record LevelTutorialData(
    Tutorial TutorialId, string LevelName, EnvironmentTutorialId EnvironmentTutorialId, Sprite Icon, TutorialPage[] Pages);
