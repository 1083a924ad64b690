namespace Varnholt;

/// <summary>One row of the scene table.</summary>
public class PrototypeSceneSettings
{
    public string hint = "";
    public int sceneBuildIndex;

    // WIRE(AbstractGameControllerBehaviour): public AbstractGameControllerBehaviour? levelBehaviour;
    // WIRE(AbilityAutoUseData): public AbilityAutoUseData.AutoUseType enemiesAbilityAutoUseType;
}
