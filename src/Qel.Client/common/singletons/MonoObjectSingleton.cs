namespace Qel;

/// <summary>A component that is placed in a scene, registers itself and outlives scene loads.</summary>
public abstract class MonoObjectSingleton<T> : Base
    where T : MonoObjectSingleton<T>
{
    private static SingletonSlot<T> s_Inst;

    /// <summary>Null until one is placed: test <see cref="HasInstance"/> wherever that can be.</summary>
    public static T s_Instance => s_Inst.Instance!;

    public static bool HasInstance => s_Inst.Instance.IsAlive;

    /// <summary>Builds the state of the registered instance. An override calls this first.</summary>
    protected virtual void Init() => Node.KeepAcrossScenes();

    protected override void OnCreate()
    {
        if (s_Inst.Claim((T)this))
            Init();
    }

    protected override void OnDestroy() => s_Inst.Release(this);
}
