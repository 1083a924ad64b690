/*
 * Builds the card that PrototypeGameUI spawns for a unit, through a template that calls Build. The
 * visual tree is put together first, with out variables catching the parts that change during
 * play. Those parts are then handed to a UnitButton, which holds the state, and to a
 * UnitButtonLook, which reads that state and animates the badge. No unit is known yet; it arrives
 * later through UnitButton.Init.
 */
using Utilities;

namespace Varnholt;

internal static class UnitButtonLayout
{
    public static readonly Template<UnitButton> Template = new(Build);

    private const float BadgeSize = 54;

    /// <summary>Sets the bars off from a bright portrait.</summary>
    private static readonly PanelStyle Footer = new(Color.White.WithAlpha(0), Color.White) { Cut = 11, CutsTopLeft = false };

    private static UnitButton Build()
    {
        // Both gauges return the bar itself and pass its cover out separately: the bar's owner is
        // what gets shown or hidden, while the cover's fill is what carries the value.
        var card = Layers(
            Kit.Portrait().Width(null).Height(null).As(out var portrait),
            Kit.Fill(Palette.Space).Styled(Footer).Height(52).Dock(Anchor.Bottom).Margin(2),
            ReadyFrame().As(out var ready),
            Kit.Shade(0.55f).Named("Dead").With(Kit.Icon(Icons.Skull, 48).Tint(Palette.Danger)).As(out var dead),
            Gauge(Palette.Good, 10, out var lostHealth).Margin(8, 0, 8, 18).As(out var health),
            Gauge(Palette.Accent, 8, out var missingCharge).Margin(8, 0, 14, 9).As(out var charge)).Size(120, 130).Named("UnitButton");
        var click = card.Clickable();

        // Added after the button's hover light, which has the outline of the card alone.
        var badge = Layers(
            Kit.Plate(Styles.Panel.Round()),
            Kit.Ring(Palette.Accent, BadgeSize).As(out var ring),
            Layers(Kit.Glow(Palette.Gold).Margin(-26).As(out var halo), Kit.Plate(Styles.Primary.Round())).As(out var disc),
            Kit.Icon(null, 44).As(out var icon)).Size(BadgeSize).At(Anchor.TopRight).Named("Ability").In(card.Owner);
        // With the pivot in the middle, the beat in UnitButtonLook, which scales the badge up to
        // 1.1, swells it evenly from 54 to about 59 units instead of pushing it away from one
        // corner.
        badge.Pivot = Anchor.Center;
        badge.Offset = new Vector2(-12, -5);

        var button = card.Owner.Add(new UnitButton
        {
            unitPortrait = portrait,
            abilityIcon = icon,
            deadEffect = dead.Owner,
            readyEffect = ready.Owner,
            abilityStatusFillAmount = missingCharge,
            spriteHealth = health.Owner.Add(new HealthBar
            {
                _healthbarFill = lostHealth,
                lookToCamera = false,
                _findOwnerOnStart = false,
                _hideOnStart = false,
            }),
            abilitySmoothValue = card.Owner.Add(new SmoothValue()),
            abilityBar = charge.Owner,
            abilityFrame = badge.Owner,
        });
        // The look needs the finished button, because it reads readyEffect, deadEffect and the
        // charge cover from it.
        card.Owner.Add(new UnitButtonLook { Button = button, Ring = ring, ReadyDisc = disc.Owner, Halo = halo });
        click.OnClick(button.OnButtonClick);
        return button;
    }

    private static Panel ReadyFrame() =>
        Kit.Plate(Styles.Outline with { EdgeWidth = 3, Glow = Color.White.WithAlpha(0.8f) }).Tint(Palette.Accent).Named("Ready");

    /// <summary>A full bar with a dark cover that grows from the right over what is missing.</summary>
    private static Bar Gauge(Color color, float height, out Image cover)
    {
        cover = Kit.Fill(Palette.Space);
        // The cover's fill is the missing share, so with 30% lost a fill of 0.3 hides the
        // right-hand 30% of the coloured bar.
        cover.FillDirection = FillDirection.Left;
        return Kit.Bar(color, height).Dock(Anchor.Bottom).With(cover);
    }
}
