/*
 * Names the quest kinds that QuestData.Kind parses from the table, ignoring case.
 */
namespace Varnholt;

public enum TypeQuest
{
    Kill,
    Deliver,
    Escort,
    Check,
}
