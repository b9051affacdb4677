/*
 * Drives the home screen's level browser for the story and the tutorials. A category switch stores
 * the category in Game, has the home screen rebuild its strip of pictures and bind its buttons,
 * and then shows a first entry; the arrows move from there by one, and Play acts on the current
 * entry. The stored category decides how the current number is read and which texts are shown, so
 * it has to be set before Browse runs.
 */
namespace Brimlet.Game.Menu;

public sealed partial class MenuManager
{
    /// <summary>A level's number, from 1, in the main story; a <see cref="Tutorial"/>, from 0, among the tutorials.</summary>
    private int _currentSelectedLevel;

    private static bool IsBrowsingTutorials => Game.SelectedMissionCategory == MissionCategory.Tutorial;

    /// <summary>
    /// A count of entries, not an index: Browse passes one less as the highest strip position.
    /// </summary>
    private static int CurrentMaxIndex =>
        IsBrowsingTutorials ? Game.LevelDesign.LevelTutorialData.Length : Game.LevelDesign.LevelData.Length;

    public void SwitchMainCategory() =>
        SwitchCategory(
            MissionCategory.Main_Story, Game.LevelDesign.LevelData.Select(level => level.Icon),
            Account.GetLatestProgressData().Level);

    public void SwitchTutorialCategory() =>
        SwitchCategory(MissionCategory.Tutorial, Game.LevelDesign.LevelTutorialData.Select(level => level.Icon), 0);

    /// <summary>
    /// No range check is made here or in Browse; the home screen hides the arrow that would lead
    /// past either end.
    /// </summary>
    public void OnLeftButtonClick() => Browse(_currentSelectedLevel - 1);

    public void OnRightButtonClick() => Browse(_currentSelectedLevel + 1);

    public void OnLevelButtonClicked()
    {
        if (IsBrowsingTutorials)
        {
            Game.SetSelectedTutorial((Tutorial)_currentSelectedLevel);
            BrimletSceneManager.Instance.LoadScene(SceneConstants.TutorialScene);
        }
        else
        {
            Presenter.Open<PreparationPanelInitializer>().InitializePanel(_currentSelectedLevel);
        }
    }

    private void SwitchCategory(MissionCategory category, IEnumerable<Sprite> pictures, int entry)
    {
        Game.SetMissionCategory(category);
        Home.ShowCategoryPanel(false);
        Home.InitializeLevels(pictures, OnLevelButtonClicked, OnLeftButtonClick, OnRightButtonClick);
        Browse(entry);
    }

    private void Browse(int entry)
    {
        _currentSelectedLevel = entry;
        if (IsBrowsingTutorials)
        {
            Home.UpdateDisplayLevel(entry, CurrentMaxIndex - 1, StringConstants.TutorialTitle,
                Game.LevelDesign.GetLevelTutorialName((Tutorial)entry), StringConstants.TutorialProgressDescription);
        }
        else
        {
            // Story levels count from 1 and strip positions from 0, so level 3 of 10 is shown at
            // position 2 with a highest position of 9.
            Home.UpdateDisplayLevel(entry - 1, CurrentMaxIndex - 1, StringConstants.MainLevelTitle,
                Game.LevelDesign.GetLevelName(entry),
                StringConstants.MissionProgressDescription.Fill(Account.GetMissionProgressTierAchived(entry)));
        }
    }
}
