namespace Brimlet.Game.World;

/// <summary>The floating joystick: it appears where the pointer goes down, or low on the screen for the keys.</summary>
public sealed class TouchInput : Singleton<TouchInput>
{
    public const float MaxRadius = 130;

    private static readonly Vector2 KeyboardCenter = new(0, -500);

    private Steering _steering;
    private Vector2 _touchPos;
    private Vector2 _joystickHandlePosition;

    /// <summary>Raised in every step of a drag with the joystick's value, at most 1 long, and with zero on release.</summary>
    public event Action<Vector2>? OnTouchInputUpdate;

    private enum Steering
    {
        None,
        Pointer,
        Keys,
    }

    private static bool IsPlaying => GameplayManager.Instance.IsPlaying;

    protected override void Assemble()
    {
        var area = new PointerArea().Filling();
        area.Pressed += point => Begin(Steering.Pointer, point);
        area.Dragged += point => Drag(Steering.Pointer, point - _touchPos);
        area.Released += () => End(Steering.Pointer);
        Object.Add(new Canvas(area, sortingOrder: -1));
    }

    protected override void OnStep()
    {
        var keys = new Vector2(Engine.Current.Input.Horizontal, Engine.Current.Input.Vertical);
        if (keys == Vector2.Zero)
        {
            End(Steering.Keys);
        }
        else
        {
            Begin(Steering.Keys, KeyboardCenter);
            Drag(Steering.Keys, keys * MaxRadius);
        }

        if (IsPlaying && _steering != Steering.None) OnTouchInputUpdate?.Invoke(_joystickHandlePosition / MaxRadius);
    }

    private void Begin(Steering steering, Vector2 center)
    {
        // A held key takes over from the pointer, never the other way round.
        if (!IsPlaying || _steering == steering || _steering == Steering.Keys) return;
        (_steering, _touchPos) = (steering, center);
        UI_Gameplay.Instance.UpdateJoystickPosition(center);
        UI_Gameplay.Instance.ShowJoystick(true);
        Drag(steering, Vector2.Zero);
    }

    private void Drag(Steering steering, Vector2 offset)
    {
        if (!IsPlaying || _steering != steering) return;
        _joystickHandlePosition = offset * (MaxRadius / MathF.Max(MaxRadius, offset.Length()));
        UI_Gameplay.Instance.UpdateJoystickHandlePosition(_joystickHandlePosition);
    }

    private void End(Steering steering)
    {
        if (!IsPlaying || _steering != steering) return;
        Drag(steering, Vector2.Zero);
        _steering = Steering.None;
        OnTouchInputUpdate?.Invoke(Vector2.Zero);
        UI_Gameplay.Instance.ShowJoystick(false);
    }
}
