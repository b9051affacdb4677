namespace Brimlet.Game.World;

/// <summary>Says yes once in every interval of scaled time, for effects that repeat while something goes on.</summary>
public struct Pulse(float interval)
{
    private double _next;

    public bool IsDue()
    {
        if (Time.Now < _next) return false;
        _next = Time.Now + interval;
        return true;
    }
}
