namespace Qel;
public static partial class ProjectSetting;
partial class ProjectSetting { public static bool IsKoreaServer() => true; }
partial class ProjectSetting { public static bool IsTaiwanServer() => false; }
partial class ProjectSetting { public static bool IsSouthEastAsiaServer() => false; }
partial class ProjectSetting { public static bool IsRussiaServer() => false; }
partial class ProjectSetting { public static bool IsJapanServer() => false; }
partial class ProjectSetting { public static string TablePath => "Table"; }
partial class ProjectSetting { public static void ClearContentDefine() { } }
partial class ProjectSetting { public static void SetContentDefine(int _nContent, bool _blOn) { } }
partial class ProjectSetting { public static ProjectSettingData SettingData { get; } = new(); }
partial class ProjectSetting { public enum EServer { DEV = 0, QA = 2, REVIEW = 3, MIRROR = 4, LIVE = 5, ALPHA = 14 } }
partial class ProjectSetting { public static EServer s_eConnectServer; }
partial class ProjectSetting { public static CLocalization.ELanguage DefultLanguage => CLocalization.ELanguage.Korean; }
partial class ProjectSetting { public static bool IsLowDevice() => false; }
partial class ProjectSetting { public static bool IsScreenWide() => true; }
partial class ProjectSetting { public static void InitResolution() { } }
