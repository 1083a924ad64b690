/*
 * Finds a unit class's icon by linear search; a class without an entry gives null.
 */
namespace Varnholt;

public sealed class UnitClassVisual
{
    public List<ClassTextures> classTextures = [];

    public Sprite? GetIconByClass(UnitClass _unitClass) => classTextures.Find(entry => entry.unitClass == _unitClass)?.texture;

    public sealed record ClassTextures(UnitClass unitClass, Sprite texture);
}
