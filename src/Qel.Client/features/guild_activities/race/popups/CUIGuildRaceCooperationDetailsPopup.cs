/*
 * Lists the synergy table's brackets for the current group of the selected competition type. The
 * first build wires the close button and the grid's lookup callback; each opening then refills
 * m_DicData and hands it to the grid, whose lookups OnGetItemByKey answers from the same
 * dictionary.
 */
namespace Qel;

/// <summary>The co-operation bonus of the competition shown: how many members and points earn how much more.</summary>
public sealed class CUIGuildRaceCooperationDetailsPopup : GuildRacePopup
{
    public Button m_btnClose;
    public CUIScrollViewGridBaseUint m_scrollViewGrid;

    /// <summary>
    /// Keyed by the synergy table's own row key, not by a position in the list.
    /// </summary>
    [Transient]
    private readonly Dictionary<uint, CUIGuildRaceCoopData> m_DicData = [];

    protected override void OnFirstBuilt()
    {
        m_btnClose.Clicked.Add(Close);
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
    }

    public override void Open()
    {
        base.Open();
        SetRankData();
    }

    /// <summary>Only hides: the grid keeps its rows for the next opening, which rebuilds them.</summary>
    public override bool IsEscape()
    {
        if (!IsVisible())
            return false;

        SetVisible(false);
        return true;
    }

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicData.GetValueOrDefault(key);

    public void SetRankData()
    {
        // The competition type may differ from the last opening, and brackets of its group would
        // otherwise stay among the new ones.
        m_DicData.Clear();
        var race = CUIGuildRaceHelper.s_Instance;
        int group = race.GetCurrentSynergyGroup(race.CompetitionType);
        var table = CGameTable.s_GuildRaceSynergy;
        foreach (int key in table.GetKeyEnumerator())
        {
            var row = table.GetValue(key);
            if (row.Synergy_Group != group)
                continue;

            m_DicData[(uint)key] = new CUIGuildRaceCoopData
            {
                MinEntry = row.Min_Player,
                MaxEntry = row.Max_Player,
                ConditionScore = row.Cut_Point,
                CooperationScore = row.Synergy_Point,
            };
        }
        m_scrollViewGrid.SetDicItems(m_DicData, true);
    }
}
