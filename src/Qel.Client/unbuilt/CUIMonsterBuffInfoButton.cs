namespace Qel;
public partial class CUIMonsterBuffInfoButton : Component;
partial class CUIMonsterBuffInfoButton { public void ActiveOrDeactive() { } }
partial class CUIMonsterBuffInfoButton { public void SetMonsterBuffCount(int _nCount) { } }
