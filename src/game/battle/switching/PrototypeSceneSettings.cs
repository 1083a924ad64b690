namespace Varnholt;

/// <summary>One row of the scene table.</summary>
public class PrototypeSceneSettings
{
    public string hint = "";
    public int sceneBuildIndex;

    /// <summary>The battle rules; only the two battle scenes have them.</summary>
    public AbstractGameControllerBehaviour? levelBehaviour;

    public AbilityAutoUseData.AutoUseType enemiesAbilityAutoUseType;
}
