using System.Text;
using System.Text.RegularExpressions;

namespace Varnholt.Playtest;

/// <summary>What a player can see of the interface and reach in it.</summary>
public static partial class Sight
{
    private static readonly Vector2[] AimingPoints = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public static IEnumerable<string> Texts() => Shown().Select(TextOf).OfType<string>();

    /// <summary>The shown controls that a click can reach without scrolling.</summary>
    public static List<SceneObject> Controls() => [.. Shown().Where(widget => IsControl(widget) && ReachablePoint(widget) is not null)];

    /// <summary>Where to click one of <see cref="Controls"/>, picked at random, from the preferred ones if there are any.</summary>
    public static (SceneObject Control, Vector2 Point)? AnyControl(Random random, Predicate<SceneObject>? isPreferred = null)
    {
        var controls = Shown().Where(IsControl).ToArray();
        random.Shuffle(controls);
        foreach (var control in controls.OrderBy(control => isPreferred?.Invoke(control) != true))
        {
            if (ReachablePoint(control) is { } point)
            {
                return (control, point);
            }
        }

        return null;
    }

    /// <summary>
    /// The shown widgets that a name fits: those in a control first, then from the top-most canvas down, in reading order.
    /// </summary>
    public static List<SceneObject> Matches(string name)
    {
        var shown = Shown();
        var matches = shown.FindAll(widget => Fits(widget, name));
        if (matches.Count == 0 && name.Split('/') is [.. var ancestors, var last] && ancestors.Length > 0)
        {
            matches = shown.FindAll(widget => Fits(widget, last) && ancestors.All(widget.Path.Split('/').Contains));
        }

        var topFirst = matches.GroupBy(widget => widget.GetInParents<Canvas>()).Reverse().SelectMany(canvas => canvas);
        return [.. topFirst.OrderBy(widget => ControlOf(widget) is null)];
    }

    /// <summary>A screen point at which a click gets to the widget or to the control that it is a part of.</summary>
    public static Vector2? ReachablePoint(SceneObject widget)
    {
        var box = widget.Rect().ScreenRect;
        var control = ControlOf(widget);
        foreach (var point in AimingPoints.Select(fraction => box.Min + box.Size * fraction))
        {
            if (UiSystem.HitTest(point) is { } hit && (hit.IsWithin(widget) || (control is not null && ControlOf(hit) == control)))
            {
                return point;
            }
        }

        return IsOnSensor(widget, box.Centre) ? box.Centre : null;
    }

    public static bool IsReachableByScrolling(SceneObject widget)
    {
        if (ReachablePoint(widget) is not null)
        {
            return true;
        }

        if (widget.Parent?.GetInParents<ScrollView>() is not { } list)
        {
            return false;
        }

        float before = list.Position;
        list.Reveal(widget);
        bool isReachable = ReachablePoint(widget) is not null;
        list.Position = before;
        return isReachable;
    }

    public static string Describe()
    {
        var text = new StringBuilder();
        foreach (var canvas in Shown().GroupBy(widget => widget.GetInParents<Canvas>()!))
        {
            var parts = canvas.Select(Mention).OfType<string>().ToList();
            if (parts.Count > 0 || !canvas.Key.InWorld)
            {
                text.AppendLine($"  {canvas.Key.Owner.Name}: {string.Join(' ', parts)}");
            }
        }

        return text.ToString();
    }

    public static List<string> Faults() =>
        [.. Shown().Select(widget => FaultOf(widget) is { } fault ? $"{widget.Path}: {fault}" : null).OfType<string>()];

    private static string? Mention(SceneObject widget) =>
        IsControl(widget) ? $"[{widget.Name}]" : TextOf(widget) is { } words ? $"\"{words}\"" : null;

    private static string? FaultOf(SceneObject widget) => widget.Get<UiVisual>() switch
    {
        Label label when label.Overflows => $"\"{label.PlainText}\" does not fit",
        Label label when TranslationKey().IsMatch(label.PlainText) && !IsRewardKind(label.PlainText)
            => $"\"{label.PlainText}\" is not translated",
        Image { Sprite.Name: [_, ..] sprite } when !Sprite.HasFile(sprite) => $"there is no sprite {sprite}",
        _ => IsControl(widget) && IsOffScreen(widget) ? "is off the screen" : null,
    };

    /// <summary>A reward's kind is shown by its own name, as the reward tables spell it.</summary>
    private static bool IsRewardKind(string text) => Enum.GetNames<Reward.Type>().Contains(text, StringComparer.Ordinal);

    private static bool IsOffScreen(SceneObject widget)
    {
        var screen = new Rect(0, 0, Display.Width, Display.Height).Grow(1);
        var box = widget.Rect().ScreenRect;
        bool mayLeave = widget.GetInParents<ScrollView>() is not null || widget.GetInParents<Canvas>()!.InWorld;
        return !mayLeave && !(screen.Contains(box.Min) && screen.Contains(box.Max));
    }

    /// <summary>A caption such as "Tap to continue" stands beside the sensor that it speaks for, not in it.</summary>
    private static bool IsOnSensor(SceneObject widget, Vector2 point) =>
        ControlOf(widget) is null && widget.Get<Label>() is not null && UiSystem.HitTest(point) is { } hit && IsControl(hit)
        && hit.GetInParents<Canvas>() == widget.GetInParents<Canvas>();

    private static List<SceneObject> Shown() => UiSystem.ShownWidgets().ConvertAll(rect => rect.Owner);

    private static string? TextOf(SceneObject widget) =>
        widget.Get<Label>() is { Enabled: true, Alpha: > 0, Text: [_, ..] } label ? label.PlainText : null;

    private static bool Fits(SceneObject widget, string name) =>
        widget.Name == name || string.Equals(TextOf(widget), Translations.Get(name), StringComparison.OrdinalIgnoreCase);

    private static bool IsControl(SceneObject widget) =>
        widget.Components.Any(component => component is { IsRunning: true } and (IPointerDownHandler or IPointerClickHandler));

    private static SceneObject? ControlOf(SceneObject widget) =>
        IsControl(widget) ? widget : widget.Get<Canvas>() is null && widget.Parent is { } parent ? ControlOf(parent) : null;

    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex TranslationKey();
}
