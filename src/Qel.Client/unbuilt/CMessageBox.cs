namespace Qel;
public partial class CMessageBox;
partial class CMessageBox { public enum EButtonResult { Close, Ok, Cancel, TimeClose } }
