namespace Qel;

/// <summary>The pool of labels and their units. Without a resource manager it gives and takes nothing.</summary>
internal static class UiPool
{
    public static T? Take<T>(string path)
        where T : Component
    {
        var taken = CResManager.HasInstance ? CResManager.s_Instance.GetRes(path)?.Get<T>() : null;
        taken?.Node.SetActive(true);
        return taken;
    }

    public static void Return(SceneObject node, string path)
    {
        if (CResManager.HasInstance)
            CResManager.s_Instance.RestoreResource(node, path, CResManager.ERestoreType.RT_UI);
    }
}
