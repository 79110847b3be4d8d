namespace Qel;

/// <summary>A component that is created on first use and outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static SingletonSlot<T> s_Inst;

    public static T s_Instance
    {
        get
        {
            CreateInstance();
            return s_Inst.Instance!;
        }
    }

    public static bool HasInstance => s_Inst.Instance.IsAlive;

    public static void CreateInstance()
    {
        if (!HasInstance)
            s_Inst.Claim(Scenes.Find<T>() ?? new SceneObject($"Instance {typeof(T).FullName}").Add<T>());
    }

    /// <summary>Builds the state of the registered instance. An override calls this first.</summary>
    protected virtual void Init() => Node.KeepAcrossScenes();

    protected override void OnCreate()
    {
        if (s_Inst.Claim((T)this))
            Init();
    }

    protected override void OnDestroy() => s_Inst.Release(this);
}
