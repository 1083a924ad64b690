namespace Varnholt;

/// <summary>The object under which loose effects are kept.</summary>
public class vObjectContainer : Component
{
    private static vObjectContainer? _instance;

    public static SceneObject root =>
        (_instance.Exists() ? _instance : _instance = new SceneObject("Object Container").Add(new vObjectContainer())).Owner;
}
