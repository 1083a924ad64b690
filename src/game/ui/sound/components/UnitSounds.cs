namespace Utilities;

/// <summary>What a unit sounds like when it is hit.</summary>
public class UnitSounds : Component
{
    public SoundManager.UnitType soundUnitType;
    public SoundManager.ArmorType armorType;
}
