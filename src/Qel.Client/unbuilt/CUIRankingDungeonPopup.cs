namespace Qel;

public partial class CUIRankingDungeonPopup : CUIPopup;
partial class CUIRankingDungeonPopup { public void SetDungeon_ColosseumRank() { } }
partial class CUIRankingDungeonPopup { public void SetRankingData() { } }
