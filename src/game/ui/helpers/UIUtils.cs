namespace Varnholt;

public static partial class UIUtils
{
    /// <summary>Shows or hides an object, if there is one. One that carries a <see cref="UIShowHide"/> is told, and stays active.</summary>
    public static void SetActive(SceneObject? target, bool active, bool force = false)
    {
        if (!target.Exists())
        {
            return;
        }

        if (active && !target.IsActiveSelf)
        {
            target.SetActive(true);
        }

        if (target.Get<UIShowHide>() is { } marker)
        {
            if (marker.isActivated != active || force)
            {
                marker.SetShow(active);
            }
        }
        else if (target.IsActiveSelf != active || force)
        {
            target.SetActive(active);
        }
    }

    public static Vector2 GetScreenSize() => new(MathF.Ceiling(UiSystem.ScreenSize.X), MathF.Ceiling(UiSystem.ScreenSize.Y));

    /// <summary>"01:02:05" with every leading zero. The hours show only from one hour up, and milliseconds are cut off.</summary>
    public static string CreateTimeLabel(long milliseconds, bool withHours, bool padHours, bool padMinutes, bool padSeconds)
    {
        static string Digits(long number, bool pad) => pad && number < 10 ? $"0{number}" : $"{number}";

        var total = milliseconds / 1000;
        var (hours, rest) = withHours ? Math.DivRem(total, 3600) : (0, total);
        var clock = $"{Digits(rest / 60, padMinutes)}:{Digits(rest % 60, padSeconds)}";
        return hours >= 1 ? $"{Digits(hours, padHours)}:{clock}" : clock;
    }

    /// <summary>Writes the time and sets the icon and the label apart about their common centre.</summary>
    public static void UpdateTimeLabel(Label label, Image icon, long milliseconds, bool withHours)
    {
        label.Text = CreateTimeLabel(milliseconds, withHours, true, true, true);
        var half = ((int)icon.Rect().Width + (int)label.Rect().Width) / 2;
        icon.Owner.LocalPosition = icon.Owner.LocalPosition with { X = -half };
        label.Owner.LocalPosition = label.Owner.LocalPosition with { X = half };
    }

    public static void SetFixedFontScaleRecursively(SceneObject? target, float scale)
    {
        if (target.Exists())
        {
            target.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.FontScale = scale);
        }
    }

    /// <summary>The largest width and the largest height among the shown widgets of a tree.</summary>
    public static Vector2 GetWidgetWidthHeight(SceneObject target) =>
        target.GetAllInChildren<UiVisual>().Aggregate(Vector2.Zero, (largest, widget) => Vector2.Max(largest, widget.Rect().Size));

    /// <summary>Raises the widgets under an object, but not the object's own.</summary>
    public static void IncreaseWidgetDepth(SceneObject target, int depth) =>
        Utils.GetComponentsInChildren<UiVisual>(target).ForEach(widget => widget.Depth += depth);

    /// <summary>The span of the depths in a tree, 0 included.</summary>
    public static int GetDepthSize(SceneObject target)
    {
        var (min, max) = (0, 0);
        CalculateMinMaxDepth(target, ref min, ref max);
        return max - min;
    }

    public static void CalculateMinMaxDepth(SceneObject target, ref int min, ref int max)
    {
        foreach (var widget in target.GetAllInChildren<UiVisual>(includeInactive: true))
        {
            min = Math.Min(min, widget.Depth);
            max = Math.Max(max, widget.Depth);
        }
    }

    /// <summary>A grid always places its cells at once, so this only brings its layout up to date.</summary>
    public static void ForceGridReposition(GridLayout? grid) => grid?.Rect().Refresh();
}
