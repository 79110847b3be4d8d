namespace Qel;

public partial class CGlobalIapManager;
partial class CGlobalIapManager { public void InitializePurchasing() { } }
partial class CGlobalIapManager { public static bool HasInstance => false; }
partial class CGlobalIapManager { public static CGlobalIapManager s_Instance => null!; }
partial class CGlobalIapManager { public static void CreateInstance() { } }
partial class CGlobalIapManager { public void ConfirmPendingPurchase(int _nCnt) { } }
partial class CGlobalIapManager { public void AdnormalConfirmPendingPurchase(int _nResult) { } }
partial class CGlobalIapManager { public void CheckReTryBuyPurchase(string _strProductId) { } }
