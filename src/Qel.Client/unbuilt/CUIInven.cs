namespace Qel;
public partial class CUIInven : Component;
partial class CUIInven { public static void ClearQueues() { } }
partial class CUIInven { public void ClearInventory() { } }
