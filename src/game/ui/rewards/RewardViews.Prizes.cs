namespace Varnholt;

public static partial class RewardViews
{
    /// <summary>A prize cell. Its day plate reaches 12 above it and its claim tag 12 below.</summary>
    public static DailyRewardView DailyCell(float scale = 1)
    {
        var sweep = Kit.Picture("kit/sweep", ImageFit.Stretch).Width(90).Dock(Anchor.Left).Margin(-90, 0, 0, 0);
        var cell = Layers(
            Kit.Glow(Palette.Gold.WithAlpha(0.6f)).Margin(-44 * scale).Hidden().As(out var glow),
            Strip(scale).As(out var strip),
            TakenMark(scale).As(out var taken),
            ClaimButton(out var button).With(Layers(sweep).Cover().Margin(Styles.Cut / 2, 2).Clipped()).As(out var ready));

        return cell.Size(MathF.Round(CardWidth * scale), MathF.Round(CardHeight * scale)).Named("Prize").Owner.Add(new DailyRewardView
        {
            rewardCollected = taken.Owner,
            rewardReady = ready.Owner,
            rewardReadyButton = button,
            rewardDailyGlow = glow.Owner,
            rewardSet = strip,
            endHighlightPos = new Vector3(CardWidth * scale + 90, 0, 0),
            highlightTransform = sweep.Rect(),
        });
    }

    /// <summary>Lies over a prize that has been collected. It starts hidden.</summary>
    public static UiRect TakenMark(float scale = 1) =>
        Layers(Kit.Shade(0.66f), Kit.Icon(Icons.Check, 46 * scale).Tint(Palette.Good).At(Anchor.Center)).Named("Taken").Hidden();

    /// <summary>Lies over a prize that can be collected, and takes the click. It starts hidden.</summary>
    /// <param name="rimmed">False where a <see cref="ReadyRim"/> of its own marks the prize as reached.</param>
    public static UiRect ClaimButton(out Button button, bool rimmed = true)
    {
        var tag = Kit.Tag("btn_claim", Palette.Gold).At(Anchor.Bottom, 0, -14);
        var cover = (rimmed ? Layers(GoldRim(), tag) : Layers(tag)).Named("Claim");
        button = cover.Clickable();
        return cover.Hidden();
    }

    /// <summary>Rims a prize that has been reached, collected or not. It starts hidden.</summary>
    public static Panel ReadyRim() => GoldRim().Named("Ready").Hidden();

    private static Panel GoldRim() => Kit.Plate(Styles.Outline with { Edge = Color.Clear, Glow = Palette.Gold.WithAlpha(0.7f) });
}
