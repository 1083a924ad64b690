namespace Engine;

/// <summary>The calls that the engine makes on a component. The three that run every frame come first.</summary>
internal enum Hook
{
    FixedStep,
    Update,
    AfterUpdate,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Quit,
}
