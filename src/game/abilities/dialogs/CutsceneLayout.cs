/*
 * Builds the cutscene hidden, with its picture one layer below the dialog and the skip button one
 * layer above, and wires that button to Finish.
 */
namespace Varnholt;

public static class CutsceneLayout
{
    /// <summary>
    /// Each name is both the id used in the table's image column and the sprite's name, as in
    /// cutscenes/bridge; a picture not listed here is not found.
    /// </summary>
    private static readonly string[] Pictures = ["bridge", "signal"];

    public static Cutscene Build(SceneObject? parent)
    {
        var back = Kit.Picture(fit: ImageFit.Cover);
        var skip = Kit.Button("cutscene_skip", Icons.Next).At(Anchor.TopRight, 16, 16);
        var canvas = Kit.Layer(parent, "Cutscene", UiLayers.Dialog - 1, Kit.Backdrop(1), back).Hidden();

        // The dialog's tap layer covers the picture, so the way out needs a layer above both.
        Kit.Layer(canvas.Owner, "Controls", UiLayers.Dialog + 1, skip);
        var cutscene = canvas.Owner.Add(new Cutscene
        {
            backgrounds = [.. Pictures.Select(id => new Cutscene.BackgroundSettings(id, Sprite.Named("cutscenes/" + id)))],
            back = back,
            cutsceneName = "prologue",
        });
        skip.OnClick(cutscene.Finish).OnBackKey();
        return cutscene;
    }
}
