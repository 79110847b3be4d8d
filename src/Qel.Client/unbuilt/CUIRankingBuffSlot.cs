namespace Qel;

public partial class CUIRankingBuffSlot : CUIBase;
partial class CUIRankingBuffSlot { public void SetBuffIdx(uint buffIndex) { } }
partial class CUIRankingBuffSlot { public void SetBuffEmpty() { } }
