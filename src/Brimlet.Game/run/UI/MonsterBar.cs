/*
 * Lays a front image for the present health over a gauge that follows later. UpdateGauge moves
 * both in one sequence, kept in a field so that the next hit can replace it, while Show scales the
 * whole widget, which starts at zero size.
 */
namespace Brimlet.Game.Run;

/// <summary>A guardian's name and health, with a second bar that trails behind to show the damage just done.</summary>
internal sealed class MonsterBar : Widget
{
    private const float GaugeDelay = 1;

    private readonly Label textMonsterName = Theme.Display(size: 40);
    private readonly Gauge rectMonsterHealthBarBack = new Gauge(Hue.Gold, 52).Wide(640);
    private readonly Image rectMonsterHealthBarFront = new Image("ui/bar-red").Filling().Inset(7);
    private Tween? seqMonsterHealthBar;
    private bool _isShown;

    public MonsterBar()
    {
        Scale = Vector2.Zero;
        Add(Column(gap: 4, textMonsterName, rectMonsterHealthBarBack.With(rectMonsterHealthBarFront)));
    }

    public void Show(bool show)
    {
        if (show == _isShown) return;
        _isShown = show;
        this.TweenScale(show ? 1 : 0, Motion.MenuSpeed / 2).Eased(Motion.EaseType);
    }

    public void UpdateName(string name) => textMonsterName.Text = name;

    public void UpdateGauge(float fillrate)
    {
        // Two sequences must not drive the same bars. A new hit also starts the one-second wait
        // again, so the back bar falls once for several quick hits.
        seqMonsterHealthBar?.Stop();
        seqMonsterHealthBar = new Sequence(this)
            .Then(rectMonsterHealthBarFront.TweenFill(fillrate, UI_Gameplay.GaugeSpeed).Eased(Motion.EaseType))
            .Pause(GaugeDelay)
            .Then(rectMonsterHealthBarBack.TweenFraction(fillrate, UI_Gameplay.GaugeSpeed).Eased(Motion.EaseType));
    }
}
