namespace Qel;
public partial class CUISiegeWarManagement : Component;
partial class CUISiegeWarManagement { public void AddSiegeWarEquipInfo(SiegeWarEquipInfo info) { } }
partial class CUISiegeWarManagement { public void Open(long lastRebuild, long now) { } }
partial class CUISiegeWarManagement { public void RegenSiegeWarEquip(long lastRebuild, long now, int type, int batchIndex, int count) { } }
