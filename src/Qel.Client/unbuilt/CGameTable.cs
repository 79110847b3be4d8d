namespace Qel;
public partial class CGameTable;
partial class CGameTable { public static Dictionary<string, string> Localization { get; } = []; }
