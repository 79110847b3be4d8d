namespace Qel;
public partial class CUIBuffList : CUIWindow;
partial class CUIBuffList { public void AddBuff(CTimeContentManager.Content content) { } }
partial class CUIBuffList { public void EndBuff(uint _nIndex) { } }
partial class CUIBuffList { public void SelectBuffSlot(uint index) { } }
