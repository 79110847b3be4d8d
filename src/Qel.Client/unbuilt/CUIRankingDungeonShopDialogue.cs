namespace Qel;

public partial class CUIRankingDungeonShopDialogue : CUIWindow;
partial class CUIRankingDungeonShopDialogue { public void SetTalk(CGameTable.SNpcData npc) { } }
