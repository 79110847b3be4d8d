/*
 * Recomputes the fill bar, percentage and their shared colour when the watched remaining count
 * changes.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Shows on the bag's button how full the bag is.</summary>
public sealed class CUIInvenButton : CUIBase
{
    private const float HeavyRatio = 0.7f;

    private Image? m_imgBar;
    private Label? m_txtRatio;
    private Color m_clrNormal;
    private Color m_clrHeavy;
    private Color m_clrFull;

    public void InvenCountCheck()
    {
        if (!HasData)
            return;

        // The cast comes before the division, so 35 of 50 gives 0.7, which already counts as
        // heavy, and not an integer 0. A capacity of zero gives an empty bar.
        float ratio = Data.InventoryMaxCount > 0 ? (float)Data.InventoryCurCount / Data.InventoryMaxCount : 0;
        Color color = ratio switch
        {
            >= 1 => m_clrFull,
            >= HeavyRatio => m_clrHeavy,
            _ => m_clrNormal,
        };
        m_imgBar?.FillAmount = ratio;
        m_imgBar?.Color = color;
        m_txtRatio?.Text = $"{ratio:0%}";
        m_txtRatio?.Color = color;
    }

    protected override void OnStart() =>
        this.Watch(() => HasData ? Data.InventoryRemainingCount : int.MinValue).Subscribe(_ => InvenCountCheck());
}
