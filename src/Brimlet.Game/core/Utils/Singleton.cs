namespace Brimlet.Game.Core;

/// <summary>A manager of which one instance lives at a time: the first wins, and a later copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    [ThreadStatic] private static T? _instance;

    private bool _isRegistered;

    /// <summary>
    /// The registered instance, or none (null) before the first one and once it has been destroyed; whoever may outlive
    /// it, or run before it, tests for none.
    /// </summary>
    public static T Instance => (_instance is { IsAlive: true } ? _instance : null)!;

    /// <summary>Whether the instance is kept across scene loads.</summary>
    protected virtual bool IsLongLived => false;

    /// <summary>The set-up of the one instance; a copy never gets here.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>Runs when the one instance is destroyed.</summary>
    protected virtual void OnUnregistered() { }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        Object.SurvivesSceneLoads = IsLongLived;
        _isRegistered = true;
        OnRegistered();
    }

    protected sealed override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        if (_isRegistered) OnUnregistered();
    }
}
