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
