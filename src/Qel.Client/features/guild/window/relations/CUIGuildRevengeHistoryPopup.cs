/*
 * Redraws the whole history on each call: the rows already under m_trContent are hidden, then each
 * record takes a pooled row, fills it and shows it.
 */
namespace Qel;

/// <summary>The guild's finished requests for revenge, with who took it or a time-out mark.</summary>
public sealed class CUIGuildRevengeHistoryPopup : GuildPopup
{
    public SceneObject m_trContent;
    public SceneObject m_slotRevengeHistory;

    protected override void OnFirstBuilt() => m_blUseEscape = true;

    public void SetListGuildRevengeHistory(IEnumerable<CNetData.CGuildRevengeHistory> _arrRevenge)
    {
        foreach (var child in m_trContent.Children)
            child.SetActive(false);
        foreach (var record in _arrRevenge)
        {
            var row = CUIUtile.GetPool(m_trContent.Transform, m_slotRevengeHistory);
            row.Require<CUIGuildRevengeHistorySlot>().SetSlot(record);
            row.SetActive(true);
        }
    }

    /// <summary>
    /// True only when this call closed the popup; an inactive or invisible one is left alone and
    /// gives false.
    /// </summary>
    public bool IsEscape()
    {
        if (!ACTIVE || !IsVisible())
            return false;

        Close();
        return true;
    }
}
