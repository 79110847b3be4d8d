namespace Qel.Engine;

/// <summary>Copying an object through one of its components.</summary>
public static class ComponentExtensions
{
    /// <summary>Clones the component's whole object and returns the component's counterpart in the copy.</summary>
    public static T Clone<T>(this T component, SceneObject? parent = null)
        where T : Component
    {
        int index = component.Node.GetAll<T>().IndexOf(component);
        T? counterpart = null;
        component.Node.Clone(parent, copy => counterpart = copy.GetAll<T>()[index]);
        return counterpart!;
    }
}
