namespace Qel;

public partial class CUIRecoverAlarm : Component;
partial class CUIRecoverAlarm { public void ShowInfo() { } }
