/*
 * Gathers the dialog ids that rooms, dialog conditions and cutscenes refer to, then checks that
 * each has phrases, translated talkers and portraits. Cutscene pictures are checked afterwards.
 */
namespace Varnholt.Tests;

public class DialogContentTests
{
    [Fact]
    public void EveryStoryDialogCanBeShown() => ContentCheck.Run(content =>
    {
        // Rooms are generated from each mission's sequence asset, so the ids are those a mission
        // would build; rooms without a dialog are left out.
        var roomDialogs =
            from mission in content.Rows("missions")
            let sequence = Assets.Load<RoomsSequence>(PrototypeSceneSwitcher.Instance.missionsPath + mission["rooms_sequence"])!
            from room in sequence.GenerateRoomsSequence()
            where !string.IsNullOrEmpty(room.dialogId)
            select room.dialogId;
        var ids = roomDialogs
            .Concat(content.Rows("dialog_conditions").Select(row => row["dialog_id"]))
            .Concat(content.Rows("cutscenes").Select(row => row["dialog"]));
        foreach (var id in ids.Distinct())
        {
            // A null list becomes an empty one, so a missing text is reported once and the phrase
            // loop is skipped.
            var phrases = TalkDialog.GetPhrasesList(Translations.Get(id)) ?? [];
            content.Require(phrases.Count > 0, $"the dialog \"{id}\" is missing or malformed");
            foreach (var phrase in phrases)
            {
                content.Translated("talker_" + phrase.talkerId);
                content.Require(Sprite.HasFile($"talkers/{phrase.talkerId}_{phrase.mood}"),
                    $"\"{id}\" has no portrait of {phrase.talkerId}");
            }
        }

        foreach (var scene in content.Rows("cutscenes"))
        {
            scene.Require(Sprite.HasFile("cutscenes/" + scene["image"]), $"no cutscene picture \"{scene["image"]}\"");
        }
    });
}
