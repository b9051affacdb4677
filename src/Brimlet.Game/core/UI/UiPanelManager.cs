using System.Reflection;

namespace Brimlet.Game.Core;

/// <summary>The one way to open a pop-up screen. Each new screen lies above all earlier ones.</summary>
public sealed class UiPanelManager : Singleton<UiPanelManager>
{
    private static readonly Lazy<Dictionary<PanelType, Template<PanelBase>>> PanelDictionary =
        new(() => Register(Template<PanelBase>.All()));

    /// <summary>The sorting order of the screen opened last.</summary>
    public int TopSortingOrder { get; private set; } = 100;

    protected override bool IsLongLived => true;

    /// <summary>Files each screen under the type that its class carries; of two with one type, the first is kept.</summary>
    public static Dictionary<PanelType, Template<PanelBase>> Register(IEnumerable<Template<PanelBase>> templates)
    {
        var registry = new Dictionary<PanelType, Template<PanelBase>>();
        foreach (var template in templates)
            if (TypeOf(template.Kind) is var type and not PanelType.None) registry.TryAdd(type, template);
        return registry;
    }

    public PanelBase? OpenPanel(PanelType type)
    {
        if (PanelDictionary.Value.TryGetValue(type, out var template)) return PlaceOnTop(template.Spawn());
        Log.Error("No panel type found");
        return null;
    }

    /// <summary>
    /// Opens the screen of T's type, for the callers that go on to fill it. The local services' sheet has no type: it
    /// stands in for the device's own, which lies outside the game's screens, so it is made directly.
    /// </summary>
    public T OpenPanel<T>() where T : PanelBase, new()
    {
        var type = TypeOf(typeof(T));
        if (type == PanelType.None) return PlaceOnTop(Scene.Spawn(new T()));
        var panel = OpenPanel(type);
        if (panel is T screen) return screen;
        panel?.Object.Destroy();
        throw new InvalidOperationException($"{type} opens {panel?.GetType().Name}, not {typeof(T).Name}.");
    }

    private static PanelType TypeOf(Type screen) => screen.GetCustomAttribute<PanelAttribute>()?.Type ?? PanelType.None;

    private T PlaceOnTop<T>(T panel) where T : PanelBase
    {
        panel.SetSortingOrder(++TopSortingOrder);
        return panel;
    }
}
