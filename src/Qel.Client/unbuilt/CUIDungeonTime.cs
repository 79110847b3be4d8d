namespace Qel;
public partial class CUIDungeonTime : Component;
partial class CUIDungeonTime { public void Open() { } }
partial class CUIDungeonTime { public void Clear() { } }
partial class CUIDungeonTime { public void SetRemainType(ERemainType type) { } }
partial class CUIDungeonTime { public void SetRemainTime(int seconds) { } }
partial class CUIDungeonTime { public enum ERemainType { RT_MapClose = 3 } }
