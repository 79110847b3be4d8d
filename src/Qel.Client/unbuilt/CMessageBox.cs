namespace Qel;
partial class CMessageBox { public enum EButtonResult { Close, Ok, Cancel, TimeClose } }
public partial class CMessageBox : Component;
partial class CMessageBox { public enum EButtonType { OkCancel = 3 } }
partial class CMessageBox { public static void Show(string _msg) { } }
partial class CMessageBox { public static void Show(string _msg, EButtonType _type, Action<EButtonResult>? result) { } }
partial class CMessageBox { public static void ShowOneButton(string _msg, string _OneButtonName, Action<EButtonResult>? result) { } }
