namespace Qel;

public partial class CUIGuildRaceHelper;
partial class CUIGuildRaceHelper { public static void ZoneEnterGuildRaceInfo() { } }
