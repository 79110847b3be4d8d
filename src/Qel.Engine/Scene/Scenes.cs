namespace Qel.Engine;

/// <summary>The loaded scenes. A scene is the template "Scenes/{name}", whose root's children become its roots.</summary>
public static class Scenes
{
    private const string Folder = "Scenes/";
    private static readonly List<Scene> Open = [new("")];

    /// <summary>Raised once a scene's creation hooks have run.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>Holds the objects that survive loads.</summary>
    public static Scene Lasting { get; } = new("Lasting");

    /// <summary>Where new root objects go.</summary>
    public static Scene Current { get; set; } = Open[0];

    public static IReadOnlyList<Scene> All => Open;

    public static IEnumerable<SceneObject> Roots => Open.Append(Lasting).SelectMany(scene => scene.Roots);

    public static Scene? Named(string name) => Open.Find(s => s.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static bool Exists(string name) => Assets.Exists<Template>(Folder + name) || Bundle.HasScene(name);

    /// <summary>Loads a scene before returning. Unless it is additive, the loaded scenes go first.</summary>
    public static Scene? Load(string name, bool additive = false) =>
        CopyOf(name) is { } content ? Enter(name, content, additive) : null;

    /// <summary>A copy of the scene's template that no hook has seen yet, or null when there is no such scene.</summary>
    internal static SceneObject? CopyOf(string name)
    {
        Template? template = Bundle.FindScene(name) ?? Assets.Load<Template>(Folder + name);
        return template is null ? null : Cloner.Copy(template.Root);
    }

    /// <summary>Puts a copy made by <see cref="CopyOf"/> into a new scene, and runs its creation hooks.</summary>
    internal static Scene Enter(string name, SceneObject content, bool additive)
    {
        var scene = new Scene(name);
        if (!additive)
            Replace(scene);
        else
            Open.Add(scene);

        List<Component> components = [];
        foreach (SceneObject root in content.Children.ToArray())
            root.EnterScene(scene, components);
        foreach (Component component in components)
            component.Synchronize();
        Guard.Call(Loaded, scene);
        return scene;
    }

    /// <summary>Loads a scene over the next frames.</summary>
    public static SceneLoad BeginLoad(string name, bool additive = false) => new(name, additive);

    public static void Unload(Scene scene)
    {
        scene.DestroyAll();
        Open.Remove(scene);
        if (Open.Count == 0)
            Open.Add(new Scene(""));
        if (Current == scene)
            Current = Open[0];
    }

    /// <summary>The first component of a kind in the loaded scenes.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        RootsToSearch(includeInactive)
            .Select(root => root.FindBelow<T>(includeInactive))
            .FirstOrDefault(c => c is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        FindAll(found, includeInactive);
        return found;
    }

    /// <summary>Adds to a list of the caller's, which can be kept from one search to the next.</summary>
    public static void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (SceneObject root in RootsToSearch(includeInactive))
            root.FindAllBelow(found, includeInactive);
    }

    /// <summary>The first active object with a name.</summary>
    public static SceneObject? FindNamed(string name) => FindAll<Transform>().Find(t => t.Name == name)?.Node;

    /// <summary>The first active object with a tag.</summary>
    public static SceneObject? FindTagged(string tag) => FindAll<Transform>().Find(t => t.Node.Tag == tag)?.Node;

    internal static void DestroyAll()
    {
        Lasting.DestroyAll();
        Replace(new Scene(""));
        Lasting.DestroyAll();
        Loaded = null;
    }

    private static IEnumerable<SceneObject> RootsToSearch(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActiveInScene);

    private static void Replace(Scene scene)
    {
        Scene[] old = [.. Open];
        Open.Add(scene);
        Current = scene;
        foreach (Scene leaving in old)
            Unload(leaving);
    }
}
