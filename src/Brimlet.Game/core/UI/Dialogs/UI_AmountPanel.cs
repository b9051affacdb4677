/*
 * Lets the player pick a whole amount by slider, step buttons, Min and Max, or typing. The
 * slider's value is the only state: each input writes to it through SetAmount, and the text field
 * is refreshed from it. OnCreate wires the controls, while ShowPanel sets the range, callbacks and
 * labels for each opening. The caller hears of changes through onValueUpdate and answers with
 * UpdateTextUnit, as the unit multiplier is used only for the first figure.
 */
using System.Globalization;

namespace Brimlet.Game.Core;

/// <summary>Asks for an amount, from the one it starts at up to a maximum. Its caller closes it.</summary>
[Panel(PanelType.Amount)]
public sealed class UI_AmountPanel : DialogPanel
{
    private readonly Label textUnit = Theme.Display(size: 48);
    private readonly Image imageUnitIcon = Theme.Icon(72);
    private readonly TextField inputAmount = Theme.TextField().Wide(280);
    private readonly Slider sliderAmount = Theme.Slider();
    private readonly Button buttonMinus = Theme.IconButton(Hue.Blue, "icons/minus");
    private readonly Button buttonAdd = Theme.IconButton(Hue.Blue, "icons/plus");
    private readonly Button buttonMin = Theme.Button(Hue.Violet, Theme.Display("Min", 38)).Sized(150, 100);
    private readonly Button buttonMax = Theme.Button(Hue.Violet, Theme.Display("Max", 38)).Sized(150, 100);
    private Action<int>? onValueUpdate;

    // The slider moves freely; the amount is the whole number that it has reached.
    private int CurAmount => (int)MathF.Floor(sliderAmount.Value);

    public void ShowPanel(
        string title, string buttonOKLabel, int defaultAmount, int maxAmount, int unitMultiplier, Sprite? unitIcon,
        Action<int>? onValueUpdate, Action? actionOK, Action? actionClose)
    {
        buttonOK.BindPositive(actionOK);
        BindClose(actionClose);
        (imageUnitIcon.Sprite, imageUnitIcon.Visible) = (unitIcon, unitIcon is not null);

        // The caller hears nothing while the dialog is being filled.
        this.onValueUpdate = null;
        // The start doubles as the minimum and is capped by the maximum: a default of 1 with a
        // maximum of 0 gives the range 0 to 0, and 5 with 3 gives 3 to 3.
        sliderAmount.SetRange(Math.Max(0, Math.Min(defaultAmount, maxAmount)), maxAmount);
        SetAmount(sliderAmount.Min);
        UpdateTextUnit(unitMultiplier * CurAmount);
        this.onValueUpdate = onValueUpdate;
        Show(title, buttonOKLabel);
    }

    public void UpdateTextUnit(int value) => textUnit.SetNumber(value);

    protected override void OnCreate()
    {
        base.OnCreate();
        (inputAmount.ContentType, inputAmount.CharacterLimit) = (ContentType.IntegerNumber, 7);
        (inputAmount.TextAnchor, inputAmount.TextSize) = (Anchor.Center, 52);
        // Steps count from the floored amount: with the slider at 4.7, minus goes to 3 and plus to
        // 5.
        buttonMinus.BindPositive(() => SetAmount(CurAmount - 1));
        buttonAdd.BindPositive(() => SetAmount(CurAmount + 1));
        buttonMin.BindPositive(() => SetAmount(sliderAmount.Min));
        buttonMax.BindPositive(() => SetAmount(sliderAmount.Max));
        inputAmount.EditEnded += OnEditEnded;
        sliderAmount.ValueChanged += _ =>
        {
            ShowAmount();
            // Reads the field at call time, so this one subscription serves whichever caller
            // opened the dialog last. A drag from 4.2 to 4.7 reports 4 again.
            onValueUpdate?.Invoke(CurAmount);
        };
    }

    protected override Widget Body() => Column(gap: 36,
        Row(gap: 28, buttonMinus, inputAmount, buttonAdd),
        Row(gap: 20, buttonMin, sliderAmount, buttonMax).Wide(),
        Theme.Pill(Row(gap: 16, imageUnitIcon, textUnit)).Sized(420, 92));

    /// <summary>
    /// Text that is no int, such as an empty field, sets the current amount again, which also
    /// restores the displayed number.
    /// </summary>
    private void OnEditEnded(string text) =>
        SetAmount(int.TryParse(text, CultureInfo.InvariantCulture, out var typed) ? typed : CurAmount);

    private void SetAmount(float amount)
    {
        sliderAmount.Value = amount;
        // Needed even though ValueChanged refreshes the text too: when the slider already holds
        // the amount, the rejected text must still be overwritten.
        ShowAmount();
    }

    private void ShowAmount() => inputAmount.Text = CurAmount.ToString(CultureInfo.InvariantCulture);
}
