namespace Brimlet.Harness;

/// <summary>Plays runs and tutorials as a player would: through the joystick and by taps, and by nothing else.</summary>
public sealed class Bot(GameHost host)
{
    private static readonly Vector2 Thumb = new(0, -450);

    private readonly Random _random = new(host.Options.Seed);
    private readonly Navigator _navigator = new();
    private bool _isSteering;

    /// <summary>The arcana that it prefers; by default the seed decides.</summary>
    public ArcanaId Arcana { get; init; } = (ArcanaId)(host.Options.Seed % 4);

    /// <summary>Plays until the run or the tutorial is over.</summary>
    public void PlayToTheEnd(float seconds = 900)
    {
        var (run, ended) = (GameplayManager.Instance, false);
        run.OnGameEnd += () => ended = true;

        // The last tier brings an offer too, which may be open as the run ends.
        PlayUntil(() => (ended || run.GameState == GameplayState.Ended) && Time.Scale > 0, seconds);
    }

    public void PlayUntil(Func<bool> condition, float seconds = 900, bool keepSteering = false)
    {
        for (var end = Time.RealNow + seconds; !condition(); PlayFrame())
            if (Time.RealNow > end)
                throw new TimeoutException($"The bot got no further. The screen reads: {string.Join(" | ", host.Texts)}");
        if (!keepSteering) Steer(Vector2.Zero);
    }

    public void PlayFrame()
    {
        var run = GameplayManager.Instance;
        if (Time.Scale > 0 && run is { IsPlaying: true, HunterBase: { } hunter }) Steer(_navigator.Decide(run, hunter));
        else Steer(Vector2.Zero);

        if (Time.Scale == 0 && NextButton() is { } button) host.Tap(button.Bounds.Center);
        else host.Frame();
    }

    /// <summary>Holds the joystick at a value, or lets it go.</summary>
    public void Steer(Vector2 push)
    {
        var input = host.Engine.Input;
        if (push == Vector2.Zero)
        {
            if (_isSteering) input.ReleasePointer();
        }
        else
        {
            if (!_isSteering)
            {
                input.MovePointer(Thumb);
                input.PressPointer();
            }

            input.MovePointer(Thumb + push * TouchInput.MaxRadius);
        }

        _isSteering = push != Vector2.Zero;
    }

    /// <summary>What to tap to get on, on whichever screen has stopped the game.</summary>
    private Widget? NextButton()
    {
        if ((host.FindButton("Confirm") ?? host.FindButton("Continue") ?? host.FindButton("Close")) is { } button) return button;
        var cards = host.Widgets.OfType<OfferCard>().Where(card => card.IsOperable).ToList();
        if (cards.Count == 0 || !cards.TrueForAll(host.CanPress)) return null;
        return cards.Find(card => card is LIST_ArcanaCard arcana && arcana.ArcanaId == Arcana)
            ?? cards[_random.Next(cards.Count)];
    }
}
