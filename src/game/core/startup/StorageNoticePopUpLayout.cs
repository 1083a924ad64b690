/*
 * Builds the storage notice window under a root object of its own, which is kept when the scene
 * changes.
 */
namespace Varnholt;

internal static class StorageNoticePopUpLayout
{
    /// <summary>The pop-up outlives the scene that builds it.</summary>
    public static void Build()
    {
        var root = new SceneObject("StorageNotices");
        var frame = Kit.PopUp(
            root, "StorageNotice", "", width: 620,
            Kit.Icon(Icons.Warning, 48).Tint(Palette.Gold),
            Kit.Paragraph().Centered().As(out var text),
            Kit.PrimaryButton("btn_ok").Width(220).OnBackKey().As(out var ok));
        frame.Owner.Require<Canvas>().SortOrder = UiLayers.Message;

        // The component sits on the root, not on the window it switches off, and its Close serves
        // the OK button.
        ok.OnClick(root.Add(new StorageNoticePopUp { window = frame.Owner, title = frame.Title, text = text }).Close);
        World.KeepAcrossScenes(root);
    }
}
