namespace Engine;

public enum LoopStyle
{
    Restart,
    BackAndForth,

    /// <summary>Each lap goes on from where the last one ended, by the same amount.</summary>
    Incremental,
}
