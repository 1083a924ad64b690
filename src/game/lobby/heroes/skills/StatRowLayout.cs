namespace Varnholt;

internal static class StatRowLayout
{
    /// <summary>A hero's stat now, at a higher level, and the gain.</summary>
    public static AbilityStatView Growing(string key = "", Sprite? icon = null)
    {
        var row = Row(
            Kit.Glyph(icon, 22).As(out var glyph),
            Kit.Text(key).Font(TypeSize.Detail).Tint(Palette.Muted).Flex().As(out var name),
            Value().Width(56).As(out var now),
            Kit.Icon(Icons.Next, 12).Tint(Palette.EdgeLight),
            Value().Justify(Align.Start).Width(56).As(out var next),
            Layers(Value().Tint(Palette.Good).As(out var gain)).Width(52));
        return row.Gap(8).Height(38).Pad(10, 0).Named("Stat").Owner.Add(
            new AbilityStatView
            {
                icon = glyph,
                stat_name = name,
                stat_value = now,
                stat_value_next_lvl = next,
                stat_value_additional = gain,
            });
    }

    /// <summary>A stat of an ability, which has no icon and shows one value unless it is asked for more.</summary>
    public static AbilityStatView OfAbility()
    {
        var view = Growing().Height(28);
        view.localize = view.stat_name.Localized();
        view.stat_value.Width(null).Font(TypeSize.Detail);
        view.stat_value_next_lvl.Width(null).Font(TypeSize.Detail);
        foreach (var part in view.Owner.Children)
        {
            part.SetActive(part == view.stat_name.Owner || part == view.stat_value.Owner);
        }

        return view;
    }

    private static Label Value() => Kit.Strong().Font(TypeSize.Body).Justify(Align.End);
}
