namespace Brimlet.Platform.Animation;

/// <summary>Plays the clips of a graph on a puppet or on controls, blending briefly from one to the next.</summary>
public sealed class Animator
{
    private const float BlendSeconds = 0.08f;

    private readonly AnimatorGraph _graph;
    private readonly Binding[] _bindings;
    private readonly Dictionary<string, int> _parameters = [];
    private AnimationClip? _previous;
    private float _previousTime;
    private float _time;
    private bool _isTriggered;
    private bool _holds;

    /// <summary>Animates a figure in scaled time. It is posed only when it is drawn.</summary>
    public Animator(Figure figure, AnimatorGraph graph) : this(figure, graph, figure.Puppet.PoseOf) => figure.Animator = this;

    /// <summary>Animates a puppet among the controls, in real time.</summary>
    public Animator(PuppetView view, AnimatorGraph graph) : this(view, graph, view.Puppet.PoseOf) =>
        (IsRealTime, PosesEveryFrame) = (true, true);

    /// <summary>Animates a widget, and the named widgets within it, in real time.</summary>
    public Animator(Widget root, AnimatorGraph graph)
        : this(root, graph, name => name == AnimationClip.Whole ? root : root.Find(name))
    {
        (IsRealTime, PosesEveryFrame) = (true, true);
        Pose();
    }

    private Animator(ILifetime owner, AnimatorGraph graph, Func<string, Pose> findPart)
    {
        (Owner, _graph, Clip) = (owner, graph, graph.Rest);
        _bindings = [.. graph.Clips.Distinct()
            .SelectMany(clip => clip.Tracks, (clip, track) => (clip, track))
            .GroupBy(use => (use.track.Part, use.track.Channel))
            .Select(uses => new Binding(findPart(uses.Key.Part), uses.Key.Channel, [.. uses]))];
        Engine.Current.Animators.Add(this);
    }

    /// <summary>The clip that plays now.</summary>
    public AnimationClip Clip { get; private set; }

    public bool IsRealTime { get; set; }

    internal ILifetime Owner { get; }

    private bool PosesEveryFrame { get; }

    /// <summary>Starts the trigger's clip; a trigger that the graph lacks does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (!_graph.Triggers.TryGetValue(trigger, out var entry)) return;
        Switch(entry.Clip);
        (_isTriggered, _holds) = (true, entry.Holds);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        _parameters[name] = value;
        if (!_isTriggered) Settle();
    }

    /// <summary>Jumps to the clip with this name, ending one that holds.</summary>
    public void Play(string state)
    {
        Switch(_graph.Clips.First(clip => clip.Name == state));
        (_previous, _isTriggered, _holds) = (null, Clip != _graph.Rest, false);
    }

    internal void Advance(Clock clock)
    {
        _time += IsRealTime ? clock.RealDelta : clock.Delta;
        if (_isTriggered && !_holds && _time >= Clip.Length)
        {
            _isTriggered = false;
            Settle();
        }

        if (PosesEveryFrame) Pose();
    }

    internal void Pose()
    {
        var blend = _previous is null ? 1 : _time / BlendSeconds;
        foreach (var binding in _bindings)
        {
            var value = binding.ValueAt(Clip, _time);
            binding.Set(blend >= 1 ? value : float.Lerp(binding.ValueAt(_previous!, _previousTime), value, blend));
        }
    }

    private void Settle()
    {
        var wanted = _graph.Rest;
        foreach (var (parameter, value, clip) in _graph.Conditions)
        {
            if (GetInteger(parameter) != value) continue;
            wanted = clip;
            break;
        }

        if (wanted != Clip) Switch(wanted);
    }

    // An animator that has shown nothing of its clip yet has nothing to blend from.
    private void Switch(AnimationClip clip) =>
        (_previous, _previousTime, Clip, _time) = (_time > 0 ? Clip : _previous, _time > 0 ? _time : _previousTime, clip, 0);
}
