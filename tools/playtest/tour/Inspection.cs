namespace Varnholt.Playtest;

/// <summary>What the tour holds against a screen.</summary>
public static class Inspection
{
    private static readonly (int Width, int Height)[] OtherShapes = [(1024, 768), (2560, 1080)];

    /// <summary>
    /// The dead buttons and what only looks pressable, the text that cannot be read, windows over windows, and the faults of layout
    /// at the present size and in the narrowest and the widest window.
    /// </summary>
    public static List<string> Of(Player player)
    {
        List<string> faults =
        [
            .. Sight.Faults(), .. Legibility.Faults(), .. Stacking.Faults(), .. Pretenders.Faults(),
            .. DeadButtons().Select(button => $"{button.Path}: does nothing"),
        ];
        var (width, height) = (Display.Width, Display.Height);
        foreach (var shape in OtherShapes)
        {
            Display.Resize(shape.Width, shape.Height);
            player.Step();
            faults.AddRange([.. Sight.Faults().Except(faults).Select(fault => $"{fault} at {shape.Width}x{shape.Height}")]);
        }

        Display.Resize(width, height);
        player.Step();
        return faults;
    }

    /// <summary>Controls that a click can get to and that look ready for it, but to which nothing listens.</summary>
    private static IEnumerable<SceneObject> DeadButtons() => UiSystem.ShownWidgets().ConvertAll(rect => rect.Owner)
        .Where(widget => widget.Components.Any(IsUnheard) && Sight.IsReachableByScrolling(widget));

    private static bool IsUnheard(Component component) => component.IsRunning && component switch
    {
        ButtonAnimation button => !button.blocked && !button.buttonAction.HasListeners,
        Button button => button.Interactable && !button.Clicked.HasListeners,
        Toggle toggle => toggle.Interactable && !toggle.Changed.HasListeners,
        TapToContinue sensor => !sensor.tapAction.HasListeners,
        _ => false,
    };
}
