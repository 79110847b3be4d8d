namespace Qel;
partial class GameState { public static void GameQuitMsg(string _msg, string _OkButtonName, string _CancelButtonName, CMessageBox.EButtonResult _eQuitResult, Action<CMessageBox.EButtonResult>? callBack) { } }
public partial class GameState : MonoSingleton<GameState>;
partial class GameState { public static bool s_blGameQuit; }
partial class GameState { public static bool s_blGameQuitting; }
partial class GameState { public static void GameQuitCancel() { } }
