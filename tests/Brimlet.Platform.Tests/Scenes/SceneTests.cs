/*
 * Pins down when the engine calls components, routines, scene loads and background callbacks. Most
 * tests spawn a Witness, which writes a word to the shared Diary for a callback, then run frames
 * and compare the words through Expect. An Expect covers only what was written since the one
 * before it, so the order of frames and checks is part of each such test. Two tests dispose the
 * inherited engine and build one whose log also writes to the diary, so that logged errors appear
 * in sequence with the callbacks.
 */
namespace Brimlet.Platform.Tests.Scenes;

public class SceneTests : EngineTest
{
    [Fact]
    public void An_object_is_created_and_started_once_and_only_while_it_is_active()
    {
        var parent = new SceneObject("Parent", active: false);
        var child = Scene.Spawn(new Witness(Diary), parent: parent);
        Frame();
        Expect("assemble");
        // Switching on and off again before a frame is enough for create, on and off, but start
        // needs a frame that finds the object active. It therefore shows up only in the next
        // block, once, ahead of the first step.
        parent.Active = true;
        parent.Active = false;
        Frame();
        Expect("create", "on", "off");
        parent.Active = true;
        Frame();
        Frame();
        Expect("on", "start", "step", "frame", "step", "frame");
        parent.Active = false;
        parent.Active = true;
        Frame();
        Expect("off", "on", "step", "frame");

        parent.Destroy();
        // Destroy makes the child dead at once, though its off and destroy callbacks wait for the
        // next frame, which is why the diary is still empty here.
        Assert.False(child.IsAlive);
        Expect();
        Frame();
        Expect("off", "destroy");
    }

    // A carried skill goes quiet with a carrier that is switched off, wakes when it is put down, and dies with a dead one.
    [Fact]
    public void An_object_moved_under_another_is_off_while_that_is_off_and_gone_if_that_is_gone()
    {
        var carrier = new SceneObject("Carrier", active: false);
        var carried = Scene.Spawn(new Witness(Diary));
        Frame();
        Diary.Clear();
        carried.Object.SetParent(carrier);
        Frame();
        Expect("off");
        carried.Object.SetParent(null);
        Frame();
        Expect("on", "step", "frame");

        var fallen = new SceneObject("Fallen");
        fallen.Destroy();
        // Moving under a destroyed parent kills the carried object before a frame has run; the
        // callbacks again follow in the frame.
        carried.Object.SetParent(fallen);
        Assert.False(carried.IsAlive);
        Frame();
        Expect("off", "destroy");
    }

    [Fact]
    public void A_template_fills_its_object_before_anything_on_it_is_created()
    {
        Scene.Spawn(new Builder(Diary));
        // No frame runs here, so all of this happens inside Spawn. Both components are assembled
        // before either is created, and then the builder, which was there first, is created before
        // the witness it added.
        Expect("assemble", "built", "builder created", "create", "on");
    }

    [Fact]
    public void Content_names_a_template_by_its_class_and_only_one_that_can_be_made()
    {
        Assert.Equal(["Slime"], Template<Creature>.All().Select(template => template.Name));
        Assert.IsType<Slime>(Template<Creature>.Named("Slime")!.Spawn());
        // Creature is abstract, Picky can't be built without a number, and Dragon stands for a
        // name without a class; all three give null instead of an exception.
        Assert.All((string[])["Creature", "Picky", "Dragon"], name => Assert.Null(Template<Creature>.Named(name)));
    }

    [Fact]
    public void A_load_takes_the_old_scene_apart_first_and_spares_the_survivors()
    {
        Engine.Scene.Catalogue = [() => Diary.Add("menu"), () => Diary.Add("next scene")];
        Scene.Spawn(new Witness(Diary));
        var survivor = new SceneObject("Survivor") { SurvivesSceneLoads = true };
        survivor.Add(new Witness(Diary));
        var first = Engine.Scene.Load(0);
        Frame();
        var second = Engine.Scene.Load(1);
        // The limit of ten frames turns a load that does not finish into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; frame < 10 && !(first.IsDone && second.IsDone); frame++) Frame();
        Assert.True(first.IsDone && second.IsDone);
        // Only the end of the diary matters: the unprotected witness is switched off and destroyed
        // before the second catalogue entry runs. The survivor's witness writes the same words,
        // but only when the engine is disposed below.
        Assert.Equal(["off", "destroy", "next scene"], Diary.TakeLast(3));
        Assert.Equal(1, Engine.Scene.Number);
        Assert.Equal([survivor], Engine.Scene.Roots);

        Diary.Clear();
        Engine.Dispose();
        Expect("off", "destroy");
    }

    /// <summary>
    /// One second at scale 1 makes 50 steps at 60 or 144 frames a second, half scale makes 25 and
    /// scale 0 none. The last case is a single frame of two seconds: it would be worth 100 steps
    /// but gets 5, and the rest is dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60, 50)]
    [InlineData(1, 1, 144, 50)]
    [InlineData(0.5f, 1, 30, 25)]
    [InlineData(0, 1, 60, 0)]
    [InlineData(1, 2, 0.5f, 5)]
    public void Steps_follow_scaled_time_and_a_stall_is_not_made_up(float scale, float seconds, float frameRate, int steps)
    {
        Scene.Spawn(new Witness(Diary));
        var timer = Scene.Spawn(new Timer());
        Time.Scale = scale;
        Run(seconds, frameRate);
        Assert.Equal(steps, Diary.Count(entry => entry == "step"));
        // The clock advances only by the steps really made, so after the stall it shows 5 steps
        // and not two seconds. The timer checks that the delta seen inside a step is the step's
        // length, whatever the frame rate.
        Assert.Equal(steps * Time.Step, Time.Now, 0.001);
        Assert.Equal(steps * Time.Step, timer.Stepped, 0.001);
    }

    [Fact]
    public void A_faulty_callback_is_logged_and_the_frame_goes_on()
    {
        Engine.Dispose();
        using var engine = new Engine(new EngineOptions { Log = (level, _) => Diary.Add($"{level}") });
        Scene.Spawn(new Witness(Diary));
        engine.Post(() => throw new InvalidOperationException());
        // A frame of length zero makes no step but still runs start and frame. The posted action
        // fails before them, so Error stands between on and start.
        engine.Frame(0);
        Expect("assemble", "create", "on", "Error", "start", "frame");
    }

    [Fact]
    public void Routines_start_at_once_keep_their_kind_of_time_and_end_with_their_object()
    {
        var work = new TaskCompletionSource();
        var actor = Scene.Spawn(new Actor());
        actor.StartRoutine(Steps());
        // StartRoutine runs the body up to its first wait before it returns; no frame has passed
        // yet.
        Expect("begun");
        Time.Scale = 0;
        Run(0.9f);
        Expect();
        // With the scale at 0 the real-time wait still ends after one second, while the scaled
        // wait behind it stays put until the scale is 1 again.
        Run(2);
        Expect("real");
        Assert.False(Engine.IsWaitingForWork);
        Time.Scale = 1;
        Run(1);
        Expect("scaled");
        // The engine reports waiting for work only now that the routine has reached the task; the
        // timed waits before it did not count.
        Assert.True(Engine.IsWaitingForWork);
        work.SetResult();
        Frame();
        // The routine is now parked at Wait.Frame. Destroying its object drops it there, so "too
        // late" is not written.
        actor.Object.Destroy();
        Run(1);
        Expect("worked");

        var sleeper = Scene.Spawn(new Actor());
        sleeper.StartRoutine(Steps());
        sleeper.Object.Active = false;
        sleeper.StartRoutine(Steps());
        sleeper.Object.Active = true;
        Run(2);
        // The single entry comes from the first start. Switching the object off ended that
        // routine, starting one while it was off did nothing, and switching it on again revived
        // neither.
        Expect("begun");

        var pair = Scene.Spawn(new Actor());
        // The inner call starts the leader first, and the follower then waits for that routine to
        // end, hence led before followed.
        var follower = pair.StartRoutine(Follow(pair.StartRoutine(Lead())));
        Run(0.1f);
        Expect("led", "followed");
        Assert.False(follower.IsRunning);

        IEnumerator<Wait> Steps()
        {
            Diary.Add("begun");
            yield return Wait.RealSeconds(1);
            Diary.Add("real");
            yield return Wait.Seconds(1);
            Diary.Add("scaled");
            yield return Wait.For(work.Task);
            Diary.Add("worked");
            yield return Wait.Frame;
            Diary.Add("too late");
        }

        IEnumerator<Wait> Lead()
        {
            yield return Wait.Frame;
            Diary.Add("led");
        }

        IEnumerator<Wait> Follow(Routine leader)
        {
            yield return Wait.For(leader);
            Diary.Add("followed");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Background_work_answers_on_the_game_thread_with_its_result_or_its_fault(bool fails)
    {
        Engine.Dispose();
        using var engine = new Engine(new EngineOptions { Log = (level, _) => Diary.Add($"{level}") });
        var thread = Environment.CurrentManagedThreadId;
        engine.RunInBackground(
            () => fails ? throw new IOException("disk gone") : 7,
            result => Diary.Add($"{result} on {(Environment.CurrentManagedThreadId == thread ? "game" : "worker")}"),
            fault => Diary.Add($"{fault.Message} on {(Environment.CurrentManagedThreadId == thread ? "game" : "worker")}"));
        // Waits for the worker without running a frame, for ten seconds at most. The empty diary
        // after it shows that a finished job holds back its answer until the frame delivers it on
        // the game thread.
        SpinWait.SpinUntil(() => !engine.IsWaitingForWork, TimeSpan.FromSeconds(10));
        Expect();
        engine.Frame(0);
        Expect(fails ? ["Error", "disk gone on game"] : ["7 on game"]);
    }

    public abstract class Creature : Component;

    public sealed class Slime : Creature;

    public sealed class Picky(int legs) : Creature
    {
        public int Legs => legs;
    }

    private sealed class Builder(List<string> diary) : Component
    {
        protected override void Assemble()
        {
            // Add runs the witness's Assemble before it returns, so "assemble" precedes "built" in
            // the diary.
            Object.Add(new Witness(diary));
            diary.Add("built");
        }

        protected override void OnCreate() => diary.Add("builder created");
    }

    /// <summary>Adds up what each step is told of its length: a cooldown counted down in steps.</summary>
    private sealed class Timer : Component
    {
        public double Stepped { get; private set; }

        protected override void OnStep() => Stepped += Time.Delta;
    }

    /// <summary>
    /// The words are compared literally by the tests, and "step" is also counted, so a changed word
    /// or an extra entry breaks them.
    /// </summary>
    private sealed class Witness(List<string> diary) : Component
    {
        protected override void Assemble() => diary.Add("assemble");

        protected override void OnCreate() => diary.Add("create");

        protected override void OnActivate() => diary.Add("on");

        protected override void OnStart() => diary.Add("start");

        protected override void OnStep() => diary.Add("step");

        protected override void OnFrame() => diary.Add("frame");

        protected override void OnDeactivate() => diary.Add("off");

        protected override void OnDestroy() => diary.Add("destroy");
    }
}
