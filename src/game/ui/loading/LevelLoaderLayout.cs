/*
 * Builds the loading cover and hands its pieces to the LevelLoaderUI that fades and fills them.
 */
namespace Varnholt;

public static class LevelLoaderLayout
{
    /// <summary>Every scene that is entered or left through the scene switcher needs one.</summary>
    public static LevelLoaderUI Build(SceneObject? parent = null, bool skipOnAwake = false)
    {
        var footer = Kit.Fill(Palette.Space).Styled(new PanelStyle(Color.Clear, Color.White)).Height(170).Dock(Anchor.Bottom).With(
            Column(Kit.Title("loading_caption").Font(TypeSize.Strong).Outlined(), Kit.Bar(Palette.Accent, 14).As(out var bar))
                .Gap(8).Width(720).At(Anchor.Bottom, 0, 52));
        // The footer comes after the picture, so it lies on top of it.
        var cover = Kit.Backdrop(1).Named("LoadingCover").With(Kit.Picture(fit: ImageFit.Cover).As(out var picture), footer);

        // The footer goes in as content, which the loader hides at first and shows only once the
        // cover has fully faded in.
        return Kit.Layer(parent, "LevelLoader", UiLayers.Loading, cover).Owner.Add(new LevelLoaderUI
        {
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            animationLength = 0.3f,
            back = cover,
            pic = picture,
            content = footer.Owner,
            fill = bar.Fill,
            skipOnAwake = skipOnAwake,
        });
    }
}
