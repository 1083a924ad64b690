namespace Varnholt;

/// <summary>Tells the player about a damaged or missing save or a failed write, in whichever scene it comes to light.</summary>
public class StorageNoticePopUp : Component
{
    public required SceneObject window;
    public required Label title;
    public required Label text;

    public void Close() => window.SetActive(false);

    protected override void OnUpdate()
    {
        if (window.IsActiveSelf || SceneLoader.ActiveIndex == GameScenes.StartUp || !DataFolder.TryTakeNotice(out var notice))
        {
            return;
        }

        var key = notice switch
        {
            StorageNotice.DamagedSave => "storage_damaged",
            StorageNotice.FolderTaken => "storage_folder_taken",
            _ => "storage_write_failed",
        };
        title.Key = $"{key}_title";
        text.Key = $"{key}_text";
        window.SetActive(true);
    }
}
