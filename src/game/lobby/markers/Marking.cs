namespace Varnholt;

public static class Marking
{
    /// <summary>Gives a button the red attention mark, shown by the rule of that type.</summary>
    public static T Marked<T>(this T button, ButtonMarkersManager.Type type, string param = "")
        where T : Component
    {
        var mark = Kit.Badge().Named("Mark").Hidden().In(button.Owner);
        button.Owner.Add(new ButtonMarker { icon = mark.Owner, type = type, param = param });
        return button;
    }
}
