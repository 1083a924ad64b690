/*
 * Fixes the texts that link screens to tasks: a screen passes its id to
 * TaskController.CheckTasksDoneForScreen, and an "on_screen" row in the tasks table carries the
 * same text as its first parameter. The compiler cannot check the table, so a value changed here
 * must be changed there too.
 */
namespace Varnholt;

/// <summary>The ids that screens report to the task engine and that "on_screen" conditions name.</summary>
public static class TaskScreenIds
{
    public const string Lobby = "scr_lobby";
    public const string SelectMode = "scr_select_mode";
    public const string SelectChapter = "scr_select_chapter";
    public const string SelectMission = "scr_select_mission";
    public const string Characters = "scr_characters";
    public const string Shop = "scr_shop";
    public const string Operations = "scr_operations";
    public const string Galaxy = "scr_galaxy";
    public const string PlanetSystem = "scr_planet_system";
    public const string SelectTournament = "scr_select_tournament";
    public const string Tournament = "scr_tournament";
    public const string Tasks = "scr_tasks";
    public const string StoryTasks = "scr_story_tasks";
    public const string ProgressTasks = "scr_progress_tasks";
    public const string DailyTasks = "scr_daily_tasks";
    public const string LongDailyRewards = "scr_long_daily_rewards";
}
