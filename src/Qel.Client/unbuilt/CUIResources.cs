namespace Qel;
public partial class CUIResources : MonoObjectSingleton<CUIResources>;
partial class CUIResources { public bool Disconnect { get; set; } }
partial class CUIResources { public CHuntSchedule? m_HuntSchedule; }
partial class CUIResources { public CDevBox? m_DevBox; }
partial class CUIResources { public CNotice m_Notice; }
