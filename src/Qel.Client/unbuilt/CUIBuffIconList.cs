namespace Qel;
public partial class CUIBuffIconList : Component;
partial class CUIBuffIconList { public void AddBuff(CTimeContentManager.Content content) { } }
partial class CUIBuffIconList { public void EndBuff(uint _nIndex) { } }
