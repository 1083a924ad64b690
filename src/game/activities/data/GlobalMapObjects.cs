namespace Varnholt;

public sealed class GlobalMapObjects
{
    public MapObjectTemplate[] objects = [];

    public Template? GetObjectById(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(objects, template => template.Name == id);

    public MapObjectTemplate[] GetAllObject() => objects;
}
