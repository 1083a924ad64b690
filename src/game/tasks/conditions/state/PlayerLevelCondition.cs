namespace Varnholt;

/// <summary>Asks for a glory level, not for the experience level that the lobby shows.</summary>
public class PlayerLevelCondition(int levelNeeded) : ThresholdCondition(levelNeeded)
{
    public override float GetProgressFill() => Measure() < Target ? (float)Measure() / Target : 1f;

    protected override int Measure() => GloryManager.GetGloryLevel();
}
