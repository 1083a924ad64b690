/*
 * Show collects the table rows whose cutscene column equals cutsceneName, then ShowCurrSubScene
 * sets the picture and opens the row's dialog. Closing that dialog steps the index and shows the
 * next row, until none is left and Finish hides the cutscene and runs the action given to Show.
 */
namespace Varnholt;

/// <summary>Plays the table's rows of one name: each is a picture over the whole screen with a story dialog on it.</summary>
public sealed class Cutscene : Component
{
    public const string TABLE_CUTSCENES = @"Data\cutscenes.csv";
    public const string COL_CUTSCENE = "cutscene";
    public const string COL_DIALOG = "dialog";
    public const string COL_IMAGE = "image";

    public List<BackgroundSettings> backgrounds = [];
    public required Image back;
    public required string cutsceneName;

    private Action? finishAction;
    private List<SubScene> subScenes = [];
    private int currSubScene;

    public void Show(Action? finishAction)
    {
        this.finishAction = finishAction;
        subScenes =
        [
            .. from key in TablesManager.GetKeys(TABLE_CUTSCENES)
               where Cell(key, COL_CUTSCENE) == cutsceneName
               select new SubScene(Cell(key, COL_DIALOG), Cell(key, COL_IMAGE)),
        ];
        Owner.SetActive(true);
        currSubScene = 0;
        ShowCurrSubScene();
    }

    /// <summary>Also skips the rest. A dialog that is open stays open.</summary>
    public void Finish()
    {
        Owner.SetActive(false);
        // A dialog left open still calls back when it closes. With 3 rows the index goes from 3 to
        // 4, so no further row is shown, and the second Finish finds the action already cleared.
        currSubScene = subScenes.Count;
        (var action, finishAction) = (finishAction, null);
        action?.Invoke();
    }

    public Sprite? GetSpriteById(string id) => backgrounds.Find(entry => entry.id == id)?.sprite;

    private static string Cell(string key, string column) => TablesManager.GetString(TABLE_CUTSCENES, key, column);

    private void ShowCurrSubScene()
    {
        if (currSubScene >= subScenes.Count)
        {
            Finish();
            return;
        }

        var scene = subScenes[currSubScene];
        // An image id without an entry in backgrounds gives null; the picture is then hidden and
        // the dialog plays without it.
        back.Sprite = GetSpriteById(scene.image);
        back.Owner.SetActive(back.Sprite is not null);
        TalkDialog.Show(scene.dialog, pauseGame: false, _ =>
        {
            currSubScene++;
            ShowCurrSubScene();
        });
    }

    public sealed record BackgroundSettings(string id, Sprite sprite);

    private sealed record SubScene(string dialog, string image);
}
