namespace Qel;
public partial class CUIPlayerInfo : Base;
partial class CUIPlayerInfo { public void UpdateData(int _nNowPower, int _nPrePower) { } }
partial class CUIPlayerInfo { public void UpdatePotionCount(bool recount) { } }
partial class CUIPlayerInfo { public bool m_blDisableUsePotion; }
partial class CUIPlayerInfo { public void UpdateHP(int hp) { } }
partial class CUIPlayerInfo { public void UpdateMP(int mp) { } }
partial class CUIPlayerInfo { public void SetBuffKind(bool poisoning, bool bleed, bool burn, bool stone, bool pollution, bool frostbite) { } }
partial class CUIPlayerInfo { public bool PkFx { get; set; } }
