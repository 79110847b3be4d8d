namespace Qel;
partial class CNetHandler { public void OutDungeon() { } }
partial class CNetHandler { public void EnterZone(uint nMapID, int nExitPotalID, Vector3 position, long lZondUID) { } }
