namespace Qel;
public partial class SiegeWarWindowHelper;
partial class SiegeWarWindowHelper { public static void OpenSiegeWarMercenaryManagementPopup() { } }
