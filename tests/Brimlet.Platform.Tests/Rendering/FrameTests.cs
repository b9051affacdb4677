/*
 * Drives the engine through drawing and whole frames, checking the order and visibility of drawn
 * parts, the directions on the camera's canvas, and the memory a running scene allocates. The
 * constructor spawns the camera that looks at the scene, and the drawing tests hand the shared
 * draw list to Engine.Draw and then inspect it or measure around it. Pacer is the moving load for
 * the allocation test: its step callback casts and moves, while its routine turns it round.
 */
namespace Brimlet.Platform.Tests.Rendering;

public class FrameTests : EngineTest
{
    private readonly DrawList _list = new();
    private readonly Sprite _puppet = Sprite.Named("puppet");
    private readonly Camera _camera;

    public FrameTests()
    {
        // Twenty up and twenty back at a pitch of 45 degrees aims the view at the world origin,
        // around which the tests place their figures.
        _camera = Scene.Spawn(new Camera(), new Vector3(0, 20, -20));
        _camera.Transform.Rotation = Geometry.Pitch(45);
    }

    [Fact]
    public void The_ground_is_drawn_first_then_figures_from_far_to_near_and_none_that_is_out_of_sight()
    {
        foreach (var (x, z, stance) in (ReadOnlySpan<(float, float, Stance)>)[(0, -2, Stance.Upright), (0, 3, Stance.Upright),
            (0, -4, Stance.Ground), (90, 0, Stance.Upright)])
            Scene.Spawn(new Figure(_puppet, stance), new Vector3(x, 0, z));
        Engine.Draw(_list);
        // By distance from the camera alone the order would be 3, -2, -4. The ground figure comes
        // first although it is nearest, and the one at x 90 is missing because it is out of view.
        Assert.Equal([-4, 3, -2], _list.World.Where(part => part.Sprite.PartId == "body").Select(part => part.Origin.Z));
        Assert.DoesNotContain(_list.World, part => part.Sprite.PartId == "blink");
    }

    [Fact]
    public void The_camera_sees_x_to_the_right_and_z_up() =>
        Assert.True(_camera.WorldToCanvas(new Vector3(3, 0, 5)) is { X: > 0, Y: > 0 });

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var sway = new AnimatorGraph(new AnimationClip("Sway", 1, loops: true).Key("head", Channel.Rotation, -5, 5, -5));
        for (var i = 0; i < 20; i++)
        {
            var pacer = Scene.Spawn(new Pacer(), new Vector3(i % 5 * 1.5f, 0, i / 5 * 1.1f));
            _ = new Animator(pacer.Object.Add(new Figure(_puppet)), sway);
            Scene.Spawn(new SphereCollider(0.4f) { IsTrigger = i % 2 == 0 }, new Vector3(i % 5 * 1.5f + 1, 0, i / 5));
        }

        var label = new Label(new TextStyle(Typeface.ExtraBold), 40);
        Scene.Spawn(new Canvas(Layouts.Column(10, label, new Image(_puppet))));
        label.TweenScale(2, 1).Looped();

        // A round is 600 frames, ten seconds of play, and counts only bytes allocated on this
        // thread. One round out of four with zero bytes is enough to pass.
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 600; frame++)
            {
                label.SetNumber(frame);
                Engine.Frame(1 / 60f);
                Engine.Draw(_list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first rounds grow the lists and the pools to their size.
        Assert.Contains(0, Enumerable.Range(0, 4).Select(_ => Play()));
    }

    private sealed class Pacer : Component
    {
        private readonly Body _body = new();
        private float _way = 0.05f;

        protected override void Assemble()
        {
            Object.Add(_body);
            Object.Add(BoxCollider.Standing(1, 2, 1));
        }

        protected override void OnStart() => StartRoutine(TurnRound());

        protected override void OnStep()
        {
            Probe.BoxCast(_body.Position, Vector3.One, Quaternion.Identity, Vector3.UnitX, 3, LayerMask.All);
            _body.MoveBy(Vector3.UnitX * _way);
        }

        private IEnumerator<Wait> TurnRound()
        {
            // The sign flips in the loop's iterator part, so it changes after a wait and not
            // before the first one: half a second at 0.05 a step, then half a second at -0.05.
            for (; ; _way = -_way) yield return Wait.Seconds(0.5f);
        }
    }
}
