namespace Varnholt;

/// <summary>Asks for a total of glory points. Its text and bar show only what was gained since the game started.</summary>
public class PlayerExperienceCondition(int experienceGainNeeded) : CountingCondition, IPlayerExperienceCondition
{
    public int experienceAdded { get; set; }
    public int startExperience { get; set; }

    protected override int Counter { get => experienceAdded; set => experienceAdded = value; }
    protected override int Target => experienceGainNeeded;

    public override bool CheckIfIsDone()
    {
        progress = experienceAdded;
        return GloryManager.GetGloryPoints() >= Target;
    }

    public override void SetProgress(int progress) => this.progress = progress;
}
