namespace Brimlet.Game.Core;

/// <summary>Binds buttons as every screen does: earlier listeners go, the actions run, and the click is heard.</summary>
public static class ClickSounds
{
    /// <summary>For confirming and opening.</summary>
    public static void BindPositive(this Button button, params ReadOnlySpan<Action?> actions) =>
        button.Bind([.. actions, PlayPositiveSound]);

    /// <summary>For closing and cancelling.</summary>
    public static void BindNegative(this Button button, params ReadOnlySpan<Action?> actions) =>
        button.Bind([.. actions, PlayNegativeSound]);

    public static void PlayPositiveSound() => AudioManager.Instance.PlaySfx(UIAudioType.Button_Click_Positive);

    public static void PlayNegativeSound() => AudioManager.Instance.PlaySfx(UIAudioType.Button_Click_Negative);
}
