namespace Qel;
public partial class CUIItemComposeMaterialManager;
partial class CUIItemComposeMaterialManager { public bool IsMaxMaterialRegistered() => false; }
