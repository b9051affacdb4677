using System.Reflection;

namespace Brimlet.Game.Core;

/// <summary>The one way to open a pop-up screen. Each new screen lies above all earlier ones.</summary>
public sealed class UiPanelManager : Singleton<UiPanelManager>
{
    private static readonly Lazy<Dictionary<PanelType, Template<PanelBase>>> PanelDictionary = new(() => Template<PanelBase>.All()
        .Where(template => TypeOf(template.Kind) != PanelType.None)
        .ToDictionary(template => TypeOf(template.Kind)));

    /// <summary>The sorting order of the screen opened last.</summary>
    public int TopSortingOrder { get; private set; } = 100;

    protected override bool IsLongLived => true;

    public PanelBase? OpenPanel(PanelType type)
    {
        if (PanelDictionary.Value.TryGetValue(type, out var template)) return PlaceOnTop(template.Spawn());
        Log.Error("No panel type found");
        return null;
    }

    /// <summary>Opens a screen by its class, for the callers that go on to fill it.</summary>
    public T OpenPanel<T>() where T : PanelBase, new() => PlaceOnTop(Scene.Spawn(new T()));

    private static PanelType TypeOf(Type screen) => screen.GetCustomAttribute<PanelAttribute>()?.Type ?? PanelType.None;

    private T PlaceOnTop<T>(T panel) where T : PanelBase
    {
        panel.SetSortingOrder(++TopSortingOrder);
        return panel;
    }
}
