/*
 * Plays short runs and checks where the camera goes: leaning ahead of a walk, easing back,
 * following a knock-back and panning to a closing view once a run is passed. A test starts a
 * TestRun or GameHost, holds keys or deals hits, plays frames, and then compares the camera's
 * transform with the hunter's position. Scene, Camera, Time and the UI are reached through
 * statics, so one host is disposed before the next is started.
 */
namespace Brimlet.Game.Tests.World;

public class CameraTests
{
    /// <summary>
    /// The false case takes the camera that the run already has, the true case spawns the other
    /// controller, and both must pass the same checks.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_leans_with_the_joystick_comes_back_and_looks_up_after_a_pass(bool asRig)
    {
        using var run = new TestRun(new Fixture { Tiers = 1 });
        var camera = asRig
            ? Scene.Spawn(new Gameplay_CameraController()).Transform
            : TestRun.The<Gameplay_CameraControllerRework>().Transform;
        run.MoveTo(14.5f, 0);

        // The hunter walks against the wall, so that the camera is not left behind.
        run.Host.Hold(3, Key.D);
        // Read as soon as the key is let go, while the lean is still there; three idle seconds
        // later it must be gone.
        Assert.InRange(camera.Position.X - run.Position.X, 2, 3);
        run.Host.Run(3);
        Assert.Equal(run.Position.X, camera.Position.X, 0.05f);

        // The closing view comes slowly enough to be watched, and looks back at the middle of the level, where the tank is.
        var ended = false;
        run.Run.OnGameEnd += () => ended = true;
        run.RiseATier();
        run.Host.RunUntil(() => ended, seconds: 2);
        run.Host.Run(0.1f);
        // A tenth of a second into the pan the view still points down, so a jump straight to the
        // closing view fails here.
        Assert.True(camera.Forward.Y < 0);
        run.Host.Run(6);
        Assert.Equal(0, camera.Position.X, 0.05f);
        Assert.True(camera.Forward.Y > 0);
        // A positive dot product with the direction to the origin means that the camera faces the
        // middle and not away from it.
        Assert.True(Vector3.Dot(camera.Forward, -camera.Position) > 0);
    }

    [Theory]
    [InlineData("filled", true)]
    [InlineData("fell", false)]
    [InlineData("ran out of time", false)]
    public void Only_a_passed_run_pans_the_camera_to_the_closing_view(string ending, bool passed)
    {
        using var run = new TestRun(new Fixture { Tiers = 1, Seconds = 4 });
        var camera = TestRun.The<Gameplay_CameraControllerRework>().Transform;
        run.MoveTo(8, 6);
        run.Host.Run(1);
        var ended = false;
        run.Run.OnGameEnd += () => ended = true;
        // Running out of time needs no case: nothing is done, and the four-second limit ends the
        // run within the wait below.
        switch (ending)
        {
            case "filled": run.RiseATier(); break;
            case "fell": run.Hit(9999); break;
        }

        // The run's end stops the following at once, whatever comes of it; what is seen from then on is the pan alone.
        run.Host.RunUntil(() => !run.Run.IsPlaying, seconds: 5);
        var (position, rotation) = (camera.Position, camera.Rotation);
        run.Host.RunUntil(() => ended, seconds: 5);
        run.Host.Run(2.1f);
        // A passed run must give (false, false, true), a failed one (true, true, false); the
        // comparison is exact, so even a slight drift fails.
        Assert.Equal((!passed, !passed, passed), (camera.Position == position, camera.Rotation == rotation, camera.Forward.Y > 0));
    }

    [Fact]
    public void The_camera_comes_back_more_slowly_than_it_leans()
    {
        using var run = new TestRun();
        var camera = TestRun.The<Gameplay_CameraControllerRework>().Transform;
        run.MoveTo(14.5f, 0);
        run.Host.Run(5);
        float Lean() => camera.Position.X - run.Position.X;
        float Seconds(Func<bool> until)
        {
            var start = Time.Now;
            run.Host.RunUntil(until, seconds: 2);
            return (float)(Time.Now - start);
        }

        // Against the wall the hunter stands, so the camera only leans; half-way out and half-way back are timed.
        run.Host.Engine.Input.PressKey(Key.D);
        var leaning = Seconds(() => Lean() > 1.3f);
        // Lets the lean grow to its full width, so that the return is timed from there and not
        // from half-way.
        run.Host.Run(2);
        run.Host.Engine.Input.ReleaseKey(Key.D);
        var returning = Seconds(() => Lean() < 1.3f);
        // Leaning in 0.2 seconds and returning in 0.3 gives 1.5 and passes; equal speeds give 1
        // and fail.
        Assert.InRange(returning / leaning, 1.3f, 2);
    }

    [Fact]
    public void The_camera_follows_a_knock_back_that_comes_before_any_input()
    {
        using var run = new TestRun();
        var camera = TestRun.The<Gameplay_CameraControllerRework>().Transform;
        var rest = camera.Position - run.Position;
        run.Hit(1);
        run.Host.Run(3);
        // Makes sure that the hunter was thrown at all, as a camera that stands still would
        // otherwise pass.
        Assert.True(run.Position.X < -3);
        Assert.Equal(run.Position.X + rest.X, camera.Position.X, 0.05f);
    }

    [Fact]
    public void The_camera_starts_over_the_hunter_wherever_it_spawns()
    {
        Vector3 Rest(GameplayManager run) =>
            TestRun.The<Gameplay_CameraControllerRework>().Transform.Position - run.HunterBase!.Transform.Position;

        Vector3 atTheCentre;
        using (var run = new TestRun())
        {
            // It starts where it rests, so it does not move while the hunter stands.
            atTheCentre = Rest(run.Run);
            run.Host.Run(1);
            Assert.Equal(0, Vector3.Distance(atTheCentre, Rest(run.Run)), 0.01f);
        }

        using var game = new GameHost();
        var tutorial = game.EnterTutorial(Tutorial.Movement);
        // So far from the origin, a camera that started at a fixed place over the centre would
        // fail the next check.
        Assert.True(tutorial.HunterBase!.Transform.Position.Length() > 30);
        Assert.Equal(0, Vector3.Distance(atTheCentre, Rest(tutorial)), 0.01f);
    }

    [Fact]
    public void The_bars_float_over_the_walking_hunter_and_stay_where_it_fell()
    {
        using var run = new TestRun();
        var bars = UI_Gameplay.Instance.RectHunterInfoGroup;
        run.Host.Hold(1, Key.D);
        var over = Camera.Main!.WorldToCanvas(run.Hunter.Transform.DrawnPosition);
        // The camera leans ahead of the walk, so the hunter is drawn left of canvas X 0, and bars
        // fixed there would miss it.
        Assert.True(over.X < -20);
        Assert.Equal(over.X, bars.Position.X, 2f);
        Assert.Equal(over.Y, bars.Position.Y, 2f);

        run.Hit(9999);
        var fell = bars.Position;
        // The body is moved after the death, so bars that still followed it would leave the stored
        // place.
        run.Hunter.RigidBody.Teleport(run.Position + new Vector3(3, 0, 3));
        run.Host.Run(0.5f);
        Assert.Equal(fell, bars.Position);
    }
}
