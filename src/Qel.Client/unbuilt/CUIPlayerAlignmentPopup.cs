namespace Qel;
public partial class CUIPlayerAlignmentPopup : Component;
partial class CUIPlayerAlignmentPopup { public bool IsEscape() => false; }
