namespace Qel;

/// <summary>Lets a template be asked for by a component of its root, or by the root itself.</summary>
internal static class AssetKinds
{
    public static Type Of<T>() => typeof(T).IsAssignableTo(typeof(Asset)) ? typeof(T) : typeof(Template);

    public static T? As<T>(Asset? asset)
        where T : class =>
        asset as T ?? (asset is Template template ? template.Root as T ?? template.Root.Get<T>() : null);
}
