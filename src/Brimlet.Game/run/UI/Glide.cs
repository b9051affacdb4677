namespace Brimlet.Game.Run;

/// <summary>A number on its way to a goal, in scaled time. Unlike a tween, a new goal makes no garbage.</summary>
internal struct Glide(float value)
{
    private float _from = value;
    private float _goal = value;
    private float _seconds;
    private double _startedAt;
    private Ease _ease;

    public readonly float Value =>
        _seconds == 0 ? _goal : float.Lerp(_from, _goal, _ease.At((float)(Time.Now - _startedAt) / _seconds));

    public void To(float goal, float seconds, Ease ease = Motion.EaseType)
    {
        if (goal == _goal) return;
        (_from, _goal) = (Value, goal);
        (_seconds, _ease, _startedAt) = (seconds, ease, Time.Now);
    }
}
