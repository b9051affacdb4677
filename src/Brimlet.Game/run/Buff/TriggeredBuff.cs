namespace Brimlet.Game.Run;

/// <summary>A buff that an event sets off, and that then lets no event set it off again until its routine is over.</summary>
public abstract class TriggeredBuff<TLevel> : BuffBase where TLevel : BuffLevelData
{
    private bool _isRunning;

    /// <summary>Its effect and its rest, with the values that held when it was set off.</summary>
    protected abstract IEnumerator<Wait> IE_Effect(TLevel level);

    protected void Trigger()
    {
        if (_isRunning) return;
        _isRunning = true;
        StartRoutine(IE_Run());
    }

    private IEnumerator<Wait> IE_Run()
    {
        for (var effect = IE_Effect(LevelData<TLevel>()); effect.MoveNext();) yield return effect.Current;
        _isRunning = false;
    }
}

/// <summary>A bonus that lasts for a while and then rests.</summary>
public abstract record TimedLevelData : BuffLevelData
{
    public required float Duration { get; init; }
    public required float Cooldown { get; init; }
}
