namespace Qel;
public partial class SiegeWarMercenarySoldierManager;
partial class SiegeWarMercenarySoldierManager { public static bool IsMercenary => false; }
