namespace Qel;
public partial class CUIDungeonTime : Component;
partial class CUIDungeonTime { public void Open() { } }
