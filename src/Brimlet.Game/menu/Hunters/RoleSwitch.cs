namespace Brimlet.Game.Menu;

/// <summary>Chooses between what a hunter does as main and as supporting hunter; a marker slides to the choice.</summary>
public sealed class RoleSwitch : Image
{
    private const float Reach = 170;

    private readonly Image rectSelected = new Image("ui/tab-on") { X = -Reach }.Sized(2 * Reach, 104);
    private Action<bool>? _onChosen;

    public RoleSwitch() : base("ui/tab-off") =>
        this.Sized(4 * Reach, 104).With(rectSelected, Side("Main", -Reach), Side("Support", Reach));

    /// <summary>Sets who is told, with true for the main hunter.</summary>
    public void Bind(Action<bool> onChosen) => _onChosen = onChosen;

    private Button Side(string text, float x)
    {
        var button = new Button { X = x }.Sized(2 * Reach, 104).With(Theme.Display(text).At(Anchor.Center, y: 3));
        var animator = new Animator(button.Children[0], MenuTheme.PressGraph);
        button.BindPositive(() =>
        {
            animator.SetTrigger(MenuTheme.Pressed);
            rectSelected.TweenX(x, Motion.MenuSpeed).AsMenuMotion();
            _onChosen?.Invoke(x < 0);
        });
        return button;
    }
}
