namespace Brimlet.Game.Online;

public sealed partial class SettingsManager
{
    public void ShowSettings() => UiPanelManager.Instance.OpenPanel(PanelType.Setting);

    public void ShowGameSettings() => UiPanelManager.Instance.OpenPanel(PanelType.Setting);
}
