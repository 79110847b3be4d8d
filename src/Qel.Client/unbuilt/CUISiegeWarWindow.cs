namespace Qel;
public partial class CUISiegeWarWindow : CUIGroupWindow;
partial class CUISiegeWarWindow { public enum EGroupView { E_None, E_SiegeBattleView, E_MercenarySoldierView, E_TaxDistributionView, E_ManagerOfPrizeMoneyView, E_DomainView } }
