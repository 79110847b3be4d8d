namespace Qel;

public partial class CUIRankingDungeonShop : Component;
partial class CUIRankingDungeonShop { public void Initialize() { } }
partial class CUIRankingDungeonShop { public bool IsInitialized; }
