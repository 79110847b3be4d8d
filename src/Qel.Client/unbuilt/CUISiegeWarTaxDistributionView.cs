namespace Qel;
public partial class CUISiegeWarTaxDistributionView : CUIGroupView;
partial class CUISiegeWarTaxDistributionView { public void SetDataFromServer() { } }
partial class CUISiegeWarTaxDistributionView { public void SuccessTaxRate(int rate) { } }
partial class CUISiegeWarTaxDistributionView { public int CurrentDistributeType() => 0; }
