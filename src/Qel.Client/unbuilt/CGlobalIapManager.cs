namespace Qel;

public partial class CGlobalIapManager;
partial class CGlobalIapManager { public void InitializePurchasing() { } }
partial class CGlobalIapManager { public static bool HasInstance => false; }
partial class CGlobalIapManager { public static CGlobalIapManager s_Instance => null!; }
partial class CGlobalIapManager { public static void CreateInstance() { } }
