namespace Qel;

public partial class CUIRewardFX : CUIPopup;
partial class CUIRewardFX { public void SetReward(EPropertType type, long count) { } }
