/*
 * Plays tweens, sequences, shakes, spins and animator clips through simulated time and checks
 * where they leave a widget or scene object. A test starts a motion, lets time pass with Run, then
 * compares the position or facing with the value worked out for that moment. Callbacks write to
 * the Diary, which Expect compares in order, so an unwanted entry fails just as a missing one
 * does.
 */
namespace Brimlet.Platform.Tests.Tweening;

public class MotionTests : EngineTest
{
    private readonly Widget _widget = new();

    [Fact]
    public void Every_ease_runs_from_nothing_to_everything_without_a_jump()
    {
        // Samples 0.001 apart may differ by at most 0.01, so a curve ten times as steep as a
        // straight line still passes but a jump fails.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Hold))
            for (var t = 0f; t <= 1; t += 0.001f)
                Assert.Equal(ease.At(t), ease.At(t + 0.001f), 0.01f);
    }

    [Fact]
    public void A_newer_tween_takes_over_from_where_the_older_has_got_to()
    {
        _widget.TweenX(100, 1).Eased(Ease.Linear).OnComplete(() => Diary.Add("older"));
        Run(0.5f);
        // The older tween has reached 50 here, so the newer runs from 50 to 0 and stands at 25
        // half a second later. The older one's callback must stay silent even after its own second
        // is up.
        _widget.TweenX(0, 1).Eased(Ease.Linear).OnComplete(() => Diary.Add("newer"));
        Run(0.5f);
        Assert.Equal(25, _widget.X, 1f);
        Run(2);
        Assert.Equal(0, _widget.X);
        Expect("newer");
    }

    // Within one long frame every part is played to its end in turn, so a look halfway through sees the end.
    [Theory]
    [InlineData(60, true, "8", "-5")]
    [InlineData(0.25f, true, "10", "10")]
    [InlineData(60, false, "8", "-5")]
    public void A_sequence_does_everything_in_order_even_within_one_long_frame(
        float frameRate, bool inRealTime, string halfwayThere, string halfwayBack)
    {
        // With game time stopped, only a sequence put in real time can move. At 60 frames a second
        // the halfway looks find the default ease about three quarters along: 7.5 of 10 is written
        // as 8, and 10 - 0.75 * 20 gives -5.
        Time.Scale = inRealTime ? 0 : 1;
        var sequence = new Sequence(_widget)
            .Then(_widget.TweenX(10, 1)).With(_widget.TweenY(5, 0.5f))
            .With(Tween.Delay(_widget, 0.5f, () => Diary.Add($"{_widget.X:0}")))
            .Then(() => Diary.Add($"{_widget.X} {_widget.Y}"))
            .Pause(1)
            .Then(_widget.TweenX(-10, 0.5f).Looped(2, backAndForth: true))
            .With(Tween.Delay(_widget, 0.25f, () => Diary.Add($"{_widget.X:0}")))
            .Then(() => Diary.Add("last"))
            .OnComplete(() => Diary.Add($"{_widget.X}"));
        if (inRealTime) sequence.InRealTime();
        Run(4, frameRate);
        Expect(halfwayThere, "10 5", halfwayBack, "last", "10");
    }

    // A rotating stick sweeps the ground at its pace, and a monster's dash bites all along its way.
    [Fact]
    public void A_spin_turns_one_way_for_ever_and_a_world_tween_waits_its_delay_and_stands_still_with_time()
    {
        var stick = new SceneObject("Stick").Transform;
        // A quarter turn in 0.5 seconds means a whole turn in 2, so the stick faces the same way
        // after two more seconds.
        stick.Spin(2);
        var hopper = new SceneObject("Hopper").Transform;
        var updates = 0;
        hopper.TweenPosition(Vector3.UnitX * 2, 2).Eased(Ease.Linear).After(0.5f).OnUpdate(() => updates++);
        Run(0.4f);
        Assert.Equal((0, 0f), (updates, hopper.Position.X));
        Run(0.1f);
        AssertFacing(new Vector3(0, 0, -1));

        Run(2);
        AssertFacing(new Vector3(0, 0, -1));
        Assert.Equal(2, hopper.Position.X, 0.02f);
        Assert.NotEqual(0, updates);

        hopper.Position = Vector3.Zero;
        hopper.TweenPosition(Vector3.UnitX * 2, 2).Eased(Ease.Linear);
        Time.Scale = 0;
        // Even a delay of zero waits for game time to move again.
        Tween.Delay(hopper, 0, () => Diary.Add("as time moves"));
        Run(1);
        AssertFacing(new Vector3(0, 0, -1));
        Assert.Equal(0, hopper.Position.X);
        Expect();
        Time.Scale = 1;
        Run(1);
        Expect("as time moves");
        Assert.Equal(1, hopper.Position.X, 0.02f);
        Tween.StopAll(hopper);
        Run(0.5f);
        Assert.Equal(1, hopper.Position.X, 0.02f);
        AssertFacing(Vector3.UnitX);

        void AssertFacing(Vector3 right) => Assert.Equal(0, Vector3.Distance(right, stick.Right), 0.02f);
    }

    [Fact]
    public void A_shake_ends_where_it_began_and_a_tween_ends_with_its_target()
    {
        _widget.Shake(0.2f, 50, 30);
        Tween.Delay(_widget, 1, () => Diary.Add("too late"));
        // Destroying the parent must silence its child's delay too.
        Tween.Delay(_widget.Add(new Widget()), 1, () => Diary.Add("too late for a child"));
        Run(0.05f);
        Assert.NotEqual(Vector2.Zero, _widget.Position);
        Run(0.5f);
        Assert.Equal(0, _widget.Position.Length());
        _widget.Destroy();
        Run(1);
        Expect();
    }

    [Fact]
    public void A_trigger_interrupts_a_condition_and_a_held_clip_lasts_until_a_state_is_named()
    {
        static AnimationClip At(string name, float x) => new AnimationClip(name, 0.5f).Key(AnimationClip.Whole, Channel.X, x);
        // Of two conditions that hold, the one declared first wins: with Move and Roll both met, X
        // is 1. Hit covers them for its 0.5 seconds, then gives way.
        var animator = new Animator(_widget, new AnimatorGraph(new AnimationClip("Idle", 1))
            .While("Move", At("Move", 1)).While("Roll", 6, At("Six", 6)).On("Hit", At("Hit", 2))
                .On("Die", At("Die", 3), holds: true));
        (Action Do, float Seconds, float X)[] script =
        [
            (() => animator.SetBool("Move", true), 0.2f, 1),
            (() => animator.SetTrigger("Hit"), 0.2f, 2),
            (() => animator.SetInteger("Roll", 6), 0.5f, 1),
            (() => animator.SetBool("Move", false), 0.2f, 6),
            (() => animator.SetTrigger("Die"), 2, 3),
            (() => animator.SetInteger("Roll", 0), 1, 3),
            (() => animator.Play("Idle"), 0.2f, 0),
        ];
        foreach (var (action, seconds, x) in script)
        {
            action();
            Run(seconds);
            Assert.Equal(x, _widget.X);
        }
    }
}
