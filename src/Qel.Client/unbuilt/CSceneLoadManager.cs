namespace Qel;
public partial class CSceneLoadManager : MonoSingleton<CSceneLoadManager>;
partial class CSceneLoadManager { public static bool s_blLoading; }
