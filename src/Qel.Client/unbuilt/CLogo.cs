namespace Qel;
public partial class CLogo : Component;
partial class CLogo { protected override void OnStart() => CSceneLoadManager.LoadSceneDirect("Intro", false); }
