/*
 * Builds the screen that presents a new hero, with a model on the left and name, class and power
 * on the right. Every hero in PlayerUnitsDB gets a stand in advance, and NewCharacterScreen later
 * shows the one whose id it was given. Labels and class icon are left empty here for that screen
 * to fill.
 */
namespace Varnholt;

public static class NewCharacterLayout
{
    /// <summary>The screen that presents a new hero, for the lobby or the map. It starts hidden.</summary>
    public static NewCharacterScreen Build(SceneObject? parent)
    {
        var model = Widget("Model", new ModelPanel());
        var stands = new SceneObject("Heroes", model.Stage);
        foreach (var hero in PlayerUnitsDB.Iterator())
        {
            // InitData finds a stand by the id after the underscore, so the name format must stay.
            // Switching the stand off at once lets HeroStand put off building its model until the
            // hero is shown.
            new SceneObject($"Hero_{hero.dataId}", stands).Add(new HeroStand { UnitId = hero.dataId }).Owner.SetActive(false);
        }

        var facts = Kit.Panel(Column(
            Kit.Caption("new_hero_title").Font(TypeSize.Body).Tint(Palette.Gold),
            Row(Kit.Glyph(null, 48).As(out var unitClass), Kit.Heading().Font(TypeSize.Huge).As(out var name)),
            Kit.Paragraph("new_hero_text").Tint(Palette.Muted),
            Kit.Divider(),
            Kit.Figure("profile_power", out var power),
            Kit.PrimaryButton("btn_continue").Height(64).OnBackKey().As(out var close)).Gap(16)).Pad(28);

        var stars = Kit.Picture("kit/stars", ImageFit.Cover);
        // Keeps presses on the backdrop from reaching what lies beneath.
        stars.BlocksPointer = true;
        var canvas = Kit.Layer(
            parent, "NewCharacterScreen", UiLayers.PopUp,
            stars,
            Row(Layers(Spotlight.Build(Palette.Gold, 820), model).Size(620, 660), facts.Width(420).AlignSelf(Align.Center))
                .At(Anchor.Center, -30)).Hidden();
        facts.Owner.Add(new Entrance { Rise = 30 });

        var screen = canvas.Owner.Add(new NewCharacterScreen
        {
            labelName = name,
            labelPower = power,
            unitsContainer = stands,
            imgClass = unitClass,
            unitClassVisual = Visuals.Classes,
        });
        // Bound last because the handler belongs to the screen just made.
        close.OnClick(screen.OnBackClick);
        return screen;
    }
}
