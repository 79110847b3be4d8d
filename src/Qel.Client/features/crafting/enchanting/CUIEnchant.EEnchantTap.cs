namespace Qel;

public sealed partial class CUIEnchant
{
    /// <summary>The tabs, numbered as their views.</summary>
    public enum EEnchantTap
    {
        NormalEnchant = 1,
        MultiEnchant = 2,
    }
}
