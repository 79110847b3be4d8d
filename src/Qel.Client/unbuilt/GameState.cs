namespace Qel;
public partial class GameState;
partial class GameState { public static void GameQuitMsg(string _msg, string _OkButtonName, string _CancelButtonName, CMessageBox.EButtonResult _eQuitResult, Action<CMessageBox.EButtonResult>? callBack) { } }
