/*
 * Binds the home screen's buttons to the actions it is given and displays the values it is handed;
 * which level is selected is for the caller to remember. InitializeLevels fills the strip and
 * UpdateDisplayLevel slides it to a position, so a category's pictures are laid out first.
 * ShowCategoryPanel opens and closes the choice of mode.
 */
namespace Brimlet.Game.Menu;

/// <summary>The home screen: the account, the level browser with Play, and the way to every feature.</summary>
public sealed partial class UI_Home : HomeScreen<UI_Home>
{
    /// <summary>
    /// Used both to lay out the pictures and to slide the strip: picture 2 stands at X 2400, and
    /// the strip moves to -2400 to show it.
    /// </summary>
    private const float LevelSpacing = 1200;
    private const float HiddenY = -2000;

    public void InitializeMailButton(bool hasNotification, Action action) => buttonMail.UpdateState(hasNotification, action);

    public void InitializeAnnouncementButton(bool hasNotification, Action action) =>
        buttonAnnouncement.UpdateState(hasNotification, action);

    public void InitializeMainFeatureButtons(IReadOnlyList<D_MainFeatureData> features)
    {
        // A button whose type is missing from the list is left as it was.
        foreach (var button in rectScreen.Tree().OfType<LIST_MainFeature>())
            if (features.Lookup(button.ButtonType, feature => feature.ButtonType) is { } data) button.UpdateState(data);
    }

    public void InitializeAllButtonListerner(
        Action switchCategory, Action profile, Action settings, Action addEnergy, Action addCoin, Action addGem, Action mainStory,
        Action tutorial)
    {
        buttonSwitchCategory.BindPositive(switchCategory);
        buttonProfile.BindPositive(profile);
        buttonSettings.BindPositive(settings);
        buttonAddEnergy.BindPositive(addEnergy);
        buttonAddCoin.BindPositive(addCoin);
        buttonAddGem.BindPositive(addGem);
        buttonCategoryMain.BindPositive(mainStory);
        buttonCategoryTutorial.BindPositive(tutorial);
    }

    /// <summary>Lays a category's pictures side by side in the strip, and binds the browser's buttons.</summary>
    public void InitializeLevels(IEnumerable<Sprite> pictures, Action actionMission, Action actionLeft, Action actionRight)
    {
        // The former category's pictures must go first, or the new ones would be laid over them
        // from X 0 on.
        rectCategoryGroup.DestroyChildren();
        foreach (var (index, picture) in pictures.Index())
            rectCategoryGroup.Add(new Image(picture) { X = index * LevelSpacing }.Sized(860, 726));

        buttonStartMission.BindPositive(actionMission);
        buttonLeft.BindPositive(actionLeft);
        buttonRight.BindPositive(actionRight);
    }

    /// <summary>
    /// The index is a strip position from 0, whatever the category's own numbering. With a maxIndex
    /// of 9, position 0 shows just the right arrow and 9 just the left; a single entry shows
    /// neither.
    /// </summary>
    public void UpdateDisplayLevel(int index, int maxIndex, string missionCategory, string? missionLabel, string missionProgress)
    {
        (buttonLeft.Visible, buttonRight.Visible) = (index > 0, index < maxIndex);
        textMissionCategory.Text = missionCategory;
        textMissionLabel.Text = missionLabel;
        textMissionProgress.Text = missionProgress;
        rectCategoryGroup.TweenX(index * -LevelSpacing, Motion.MenuSpeed).AsMenuMotion();
    }

    public void ShowCategoryPanel(bool show)
    {
        // These change at once while the tweens still run, so the mode buttons are already off as
        // the dialog slides away.
        buttonCategoryMain.Interactable = buttonCategoryTutorial.Interactable = objectCategoryBlock.Visible = show;
        rectCategoryPanel.TweenY(show ? 0 : HiddenY, Motion.MenuSpeed).AsMenuMotion();
        rectCategoryPanel.TweenScale(show ? 1 : 0, Motion.MenuSpeed).AsMenuMotion();
    }
}
