/*
 * Polls the locator after each update: the plate's visibility and the bar follow it every frame,
 * while the text and colour change only when its state does.
 */
namespace Varnholt;

/// <summary>Says over the scan button what the scanner is doing, and so why the button does nothing meanwhile.</summary>
public sealed class ScannerStatus : Component
{
    public required Locator Locator;
    public required SceneObject Plate;
    public required Label Label;
    public required Bar Bar;

    /// <summary>
    /// Starts as Ready, the enum's first value, and is compared with the locator's state.
    /// </summary>
    private Locator.State _shown;

    protected override void OnAfterUpdate()
    {
        Plate.SetActive(!Locator.IsReady());
        Bar.Fill.FillAmount = Locator.Progress;
        if (_shown == Locator.CurrentState)
        {
            return;
        }

        (Label.Key, Label.Color) = Locator.CurrentState switch
        {
            Locator.State.Charger => ("scan_charging", Palette.Text),
            Locator.State.Scan => ("scan_sweeping", Palette.Accent),
            Locator.State.ShowTarget when Locator.segmentFarEffect.Owner.IsActiveSelf => ("scan_far", Palette.Gold),
            Locator.State.ShowTarget => ("scan_near", Palette.Good),
            Locator.State.ShowFail => ("scan_nothing", Palette.Enemy),
            _ when _shown == Locator.State.Scan => ("scan_found", Palette.Good),
            _ => ("scan_cooling", Palette.Muted),
        };
        Bar.Fill.Color = Label.Color;
        // Stored after the switch, which still needs the previous state: Cooldown straight from
        // Scan means that the sweep revealed something, whereas Cooldown after ShowTarget or
        // ShowFail is plain cooling.
        _shown = Locator.CurrentState;
    }
}
