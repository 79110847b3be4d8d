namespace Qel;

public partial class CUIModelCtrl : Component;
