namespace Qel;
public partial class CUIManager : MonoObjectSingleton<CUIManager>;
partial class CUIManager { public CUIInven? UIInven; }
partial class CUIManager { public CUIPlayerInfo? UIPlayerInfo; }
