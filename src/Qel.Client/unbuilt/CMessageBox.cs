namespace Qel;
partial class CMessageBox { public enum EButtonResult { Close, Ok, Cancel, TimeClose } }
public partial class CMessageBox : Component;
partial class CMessageBox { public enum EButtonType { None, Close, OK, OkCancel, Yes, YesNo, TIME_OK } }
partial class CMessageBox { public static void Show(string _msg) { } }
partial class CMessageBox { public static void Show(string _msg, EButtonType _type, Action<EButtonResult>? result) { } }
partial class CMessageBox { public static void ShowOneButton(string _msg, string _OneButtonName, Action<EButtonResult>? result) { } }
partial class CMessageBox { public static bool isVisible => false; }
partial class CMessageBox { public static uint ShowTwoButton(string _msg, string _OkButtonName, string _CancelButtonName, Action<EButtonResult>? result) => 0; }
partial class CMessageBox { public static uint ShowOneButtonTime(string _msg, string _OneButtonName, float seconds, Action<EButtonResult>? result) => 0; }
partial class CMessageBox { public static void ClosePopupIndex(uint index) { } }
partial class CMessageBox { public void CleanUp() { } }
partial class CMessageBox { public void Close() { } }
