namespace Qel;

public partial class CUIDungeonInfo : Component;
partial class CUIDungeonInfo { public void AddPoint(uint attackerID, string name, int points) { } }
partial class CUIDungeonInfo { public void Open() { } }
partial class CUIDungeonInfo { public void Close() { } }
