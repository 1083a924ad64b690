namespace Varnholt;

/// <summary>Where the tutorial resumes once a mission has been won.</summary>
/// <param name="sceneTutorial">Unless 0, the ship is placed too.</param>
/// <param name="shipPosition">Measured from the system's position.</param>
public sealed record TutorialStepSettings(
    int missionComplete, int initIndexTutorial, int sceneTutorial = 0, int planetarySystem = 0, Vector3 shipPosition = default);
