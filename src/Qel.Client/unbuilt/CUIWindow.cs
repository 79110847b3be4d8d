namespace Qel;
public partial class CUIWindow : Component;
partial class CUIWindow { public bool ACTIVE => false; }
