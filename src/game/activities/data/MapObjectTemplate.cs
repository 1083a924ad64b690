namespace Varnholt;

/// <summary>A model that tables refer to by name.</summary>
public sealed class MapObjectTemplate(string name, Func<SceneObject> recipe) : Template(recipe)
{
    public string Name => name;
}
