namespace Qel;
public partial class CUICharStats : Component;
partial class CUICharStats { public void SetCharInfo(CNetData.CPlayerGameData data, bool blUseTmp) { } }
partial class CUICharStats { public void SetAlignment(EPlayerAlignment eAlignment, int nAlignmentPoint) { } }
partial class CUICharStats { public void CloseAlignmentPopup() { } }
partial class CUICharStats { public CUIPlayerAlignmentPopup? AlignmentPopup => null; }
