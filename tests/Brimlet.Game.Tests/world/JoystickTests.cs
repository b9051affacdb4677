/*
 * Feeds pointer and key input to a running game and checks the drawn joystick and the hunter's
 * walk. A test changes the input, plays frames so that the game takes it in, and then compares
 * images, position or facing. Ring and Handle hold no image: they search the current engine's
 * canvases by sprite name at each read, so a run must be up when they are read.
 */
namespace Brimlet.Game.Tests.World;

public class JoystickTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void The_joystick_is_drawn_where_the_finger_went_down_with_its_handle_held_in_its_ring_until_it_is_lifted(float push)
    {
        using var run = new TestRun();
        var input = run.Host.Engine.Input;
        var down = new Vector2(-200, -300);
        input.MovePointer(down);
        input.PressPointer();
        run.Host.Frame();
        // The press has had a frame of its own by now, so the ring stands where the finger landed
        // and this move counts as a drag.
        input.MovePointer(down + new Vector2(0, push * TouchInput.MaxRadius));
        run.Host.Run(1);

        // Pushed beyond its ring, the handle stays on it, and the hunter walks no faster than at a full push.
        var share = MathF.Min(push, 1);
        Assert.Equal((true, down, new Vector2(0, share * TouchInput.MaxRadius)), (Ring.IsShown, Ring.Position, Handle.Position));
        Assert.Equal(share * run.Hunter.HunterCurrentAttribute.MoveSpeed, run.Position.Z, 0.05f);
        input.ReleasePointer();
        run.Host.Frame();
        Assert.False(Ring.IsShown);
    }

    [Fact]
    public void Keys_draw_the_joystick_low_on_the_screen_with_the_handle_on_its_ring_towards_them()
    {
        using var run = new TestRun();
        var input = run.Host.Engine.Input;
        input.PressKey(Key.W);
        input.PressKey(Key.D);
        run.Host.Run(0.2f);
        // Two keys give a diagonal of length one, about (0.71, 0.71), so the handle lies on the
        // ring and not outside it.
        var handle = Vector2.Normalize(Vector2.One) * TouchInput.MaxRadius;
        Assert.Equal((true, new Vector2(0, -500)), (Ring.IsShown, Ring.Position));
        Assert.Equal(handle.X, Handle.Position.X, 0.01f);
        Assert.Equal(handle.Y, Handle.Position.Y, 0.01f);
        input.ReleaseKey(Key.W);
        input.ReleaseKey(Key.D);
        run.Host.Frame();
        Assert.False(Ring.IsShown);
    }

    [Theory]
    [InlineData(Key.D, Direction.Right)]
    [InlineData(Key.A, Direction.Left)]
    [InlineData(Key.W, Direction.Left)]
    [InlineData(Key.S, Direction.Left)]
    public void The_hunter_turns_to_the_side_that_it_walks_to_and_to_the_left_when_it_walks_straight_up_or_down(
        Key key, Direction facing)
    {
        using var run = new TestRun();
        // Walks the opposite way first, so that the expected facing can only come from a turn. For
        // W and S the hunter faces right before it starts.
        run.Host.Hold(0.3f, facing == Direction.Left ? Key.D : Key.A);
        run.Host.Hold(0.3f, key);

        // Its picture has swung round by then, mirrored when it faces left.
        var picture = Scene.FindAll<Facing>().Single().Transform.LocalScale.X;
        Assert.Equal((facing, facing == Direction.Left ? -1 : 1), (run.Hunter.FacingDirection, picture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_that_goes_down_once_the_run_is_over_brings_no_joystick(bool passed)
    {
        using var run = new TestRun(new Fixture { Tiers = 1 });
        // With a single tier, one rise passes the run; the other branch ends it by a death.
        if (passed) run.RiseATier();
        else run.Run.AddDeadCount();
        var input = run.Host.Engine.Input;
        input.MovePointer(new Vector2(-200, -300));
        input.PressPointer();
        run.Host.Frame();
        Assert.False(Ring.IsShown);
        input.ReleasePointer();
    }

    private static Image Ring => Part("ui/joystick-base");

    private static Image Handle => Part("ui/joystick-handle");

    /// <summary>
    /// Single throws when no image or more than one carries the sprite, so a doubled joystick fails
    /// the test too.
    /// </summary>
    private static Image Part(string sprite) => Engine.Current.Ui.Canvases.SelectMany(canvas => canvas.Root.Tree())
        .OfType<Image>().Single(image => image.Sprite?.Name == sprite);
}
