namespace Varnholt;

/// <summary>One row of the tasks table together with its run-time state.</summary>
public class VarnholtTask
{
    /// <summary>The <see cref="key_task"/> of a task that is active from the first start.</summary>
    public const int NoKeyTask = -1;

    public int Id { get; set; }
    public TaskState taskState { get; set; }

    /// <summary>The stable name by which saved state finds its task.</summary>
    public string tech_name { get; set; } = "";
    public string chain_name { get; set; } = "";

    /// <summary>The task whose completion makes this one ready.</summary>
    public int key_task { get; set; }
    public string chat_begin { get; set; } = "";
    public string chat_end { get; set; } = "";
    public string reward_id { get; set; } = "";

    /// <summary>Whether events count for this task even while it is not active.</summary>
    public bool pending_ticker { get; set; }
    public int storyStars { get; set; }

    /// <summary>Rolled once and then saved, so the preview is what gets paid.</summary>
    public List<Reward>? rewards { get; set; }
    public bool isNew { get; set; }
    public bool isDoneFirstShow { get; set; }

    /// <summary>Hours between the firings of an on-screen task; 0 fires once.</summary>
    public int repeat { get; set; }
    public DateTime prevScreenTaskTime { get; set; } = DateTime.MinValue;
    public bool reward_taken { get; set; }
    public ICondition doneCondition1 { get; set; } = new NullCondition();
    public ICondition doneCondition2 { get; set; } = new NullCondition();

    public string HeaderKey => tech_name + "_header";
    public string DescriptionKey => tech_name + "_description";

    /// <summary>Done, and not yet paid.</summary>
    public bool IsClaimable => taskState == TaskState.Done && !reward_taken;

    /// <summary>An on-screen task is paid by the engine at once and never listed for claiming.</summary>
    public bool IsScreen() => doneCondition1 is OnScreenCondition || doneCondition2 is OnScreenCondition;
}
