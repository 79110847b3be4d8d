namespace Qel;

public partial class CUICrossWorldDungeon : CUIWindow;
partial class CUICrossWorldDungeon { public void IsCheckSameDungeon(List<CNetData.StCrossWorldDungeonInfoCLI> infos) { } }
