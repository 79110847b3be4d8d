namespace Qel;
public partial class CUIResources : MonoObjectSingleton<CUIResources>;
partial class CUIResources { public bool Disconnect { get; set; } }
partial class CUIResources { public CHuntSchedule? m_HuntSchedule; }
partial class CUIResources { public CDevBox? m_DevBox; }
partial class CUIResources { public CNotice m_Notice; }
partial class CUIResources { public CLoading m_Loading; }
partial class CUIResources { public CMessageBox m_MessageBox; }
partial class CUIResources { public IntroMiniGame? IntroMinigame; }
partial class CUIResources { public bool OnEscape() => false; }
partial class CUIResources { public void SetFadeActive(bool isActive) { } }
partial class CUIResources { public void SetLoadingMapDesc(uint nMapIndex) { } }
partial class CUIResources { public static Sprite? GetHudSprite(string name) => null; }
partial class CUIResources { public Sprite[] m_PlayerClassSprite = []; }
partial class CUIResources { public Sprite[] m_PlayerFaceSprite = []; }
