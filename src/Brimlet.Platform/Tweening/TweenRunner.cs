namespace Brimlet.Platform.Tweening;

/// <summary>Advances every tween once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(ILifetime target)
    {
        foreach (var tween in _tweens)
            if (tween.Target == target) tween.Stop();
    }

    public void StopRivals(Tween newcomer)
    {
        if (newcomer.Channel is null) return;
        foreach (var tween in _tweens)
            if (tween.HasBegun && tween.Target == newcomer.Target && tween.Channel == newcomer.Channel) tween.Stop();
    }

    public void Frame()
    {
        // Tweens that callbacks make meanwhile wait for the next frame: none of this one's time has passed for them.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (!_tweens[i].IsInSequence) Guard.Run(static tween => tween.Advance(Engine.Current.Clock), _tweens[i]);
        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsInSequence);
    }
}
