namespace Qel;
public partial class ProjectSettingData;
partial class ProjectSettingData { public string UnwrapKey = ""; }
partial class ProjectSettingData { public string FileKey = ""; }
