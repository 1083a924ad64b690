using System.Reflection;

namespace Utilities;

public static class ComponentUtils
{
    /// <summary>The object's component of this type, added first when it has none.</summary>
    public static T GetComponentSafe<T>(this SceneObject owner)
        where T : Component, new() => owner.GetOrAdd<T>();

    /// <summary>
    /// Adds a component of the same type with the same field values. The engine's own state, such as the owner, is not copied.
    /// </summary>
    public static T? CopyComponent<T>(Component component, SceneObject destination)
        where T : Component
    {
        const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var copy = (Component)Activator.CreateInstance(component.GetType())!;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, field.GetValue(component));
            }
        }

        return destination.Add(copy) as T;
    }
}
