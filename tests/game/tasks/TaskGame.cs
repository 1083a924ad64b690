/*
 * Gives the task tests a game loaded with their own task rows, along with shortcuts to find tasks,
 * list their states and report kills. The rows go below Header, so their cells must follow its
 * column order; trailing cells may be left out.
 */
namespace Varnholt.Tests;

/// <summary>Starts the loaded game over a tasks table of the test's own.</summary>
internal static class TaskGame
{
    private const string Header = "id;tech_name;key_task;pending_ticker;condition_1_type;condition_1_param_1;condition_1_param_2;"
        + "condition_2_type;condition_2_param_1;condition_2_param_2;reward_id;repeat;chat_end;chat_begin";

    public static List<VarnholtTask> All => TaskController.allTasksList;

    /// <summary>The group "pay" gives 100 credits and the group "unlock" challenge 9.</summary>
    public static void Run(Install install, string[] tasks, Action body) => Economy.Run(
        install,
        body,
        ("tasks", string.Join('|', tasks.Prepend(Header))),
        Economy.Rewards("1;pay;credits;100;100;;;-1", "2;unlock;challenge;9;;;;-1", "3;random;credits;1;1000000;;;-1"));

    /// <summary>
    /// Uses a fresh Install and disposes of it afterwards, so no progress carries over to another
    /// test.
    /// </summary>
    public static void Run(string[] tasks, Action body)
    {
        using var install = new Install();
        Run(install, tasks, body);
    }

    /// <summary>
    /// Single throws when no task, or more than one, bears the name.
    /// </summary>
    public static VarnholtTask Task(string name) => All.Single(task => task.tech_name == name);

    public static string States() => string.Join(' ', All.Select(task => task.taskState));

    public static void Kill(int enemyId, int count)
    {
        for (var i = 0; i < count; i++)
        {
            TaskKillHandler.SetKillInTasks(All, enemyId);
        }
    }
}
