namespace Engine;

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>Where <see cref="Progress"/> stops while the activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    public int Index => index;

    /// <summary>While this is set the old scene stays.</summary>
    public bool IsHeld { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
