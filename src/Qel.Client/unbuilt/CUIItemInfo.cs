namespace Qel;
public partial class CUIItemInfo : Component;
partial class CUIItemInfo { public class CItemInfoStat { public EEffectOptionType type; public int value, enchantValue; public float ratio, enchantRatio; public bool percent; } }
