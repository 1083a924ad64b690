namespace Varnholt;

/// <summary>One of the two things that must hold for a task to be completed.</summary>
public interface ICondition
{
    /// <summary>The value seen by the last test.</summary>
    int progress { get; set; }

    bool CheckIfIsDone();

    string GetProgress();

    /// <summary>Puts a saved value back, also into the counters that it mirrors.</summary>
    void SetProgress(int progress);

    /// <summary>The fill of a progress bar; not clamped to 1.</summary>
    float GetProgressFill();

    /// <summary>What the save keeps: for a counting condition its live counter, which no test may have seen yet.</summary>
    int GetProgressToSave();
}
