namespace Qel;

/// <summary>A plain object that is created on first use and kept for the rest of the run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? s_Inst;

    public static T s_Instance => s_Inst ??= new T();

    public static bool HasInstance => s_Inst is not null;

    public static void CreateInstance() => s_Inst ??= new T();
}
