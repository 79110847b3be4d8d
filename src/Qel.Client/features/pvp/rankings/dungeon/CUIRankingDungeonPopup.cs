/*
 * Asks the server for the colosseum's scores and lists them, with a bar of dungeons beside them.
 * SetRankingData draws the bar and sends the request; the rows wait for SetDungeon_ColosseumRank,
 * which builds them from the ranks held in Data. Both lists are dictionaries keyed from 0, which
 * the scroll views read through the callbacks set in UIInitial. Close drops the cached ranks.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The colosseum's score ranking, the player's own row first, with the reward buff of each place.</summary>
public sealed class CUIRankingDungeonPopup : CUIPopup
{
    public RankingDungeon m_SelectDungeonType = RankingDungeon.RANK_COLOSSEUM;
    public CUIScrollViewBaseUint m_RankingList;
    public CUIScrollViewBaseUint m_CategoryList;
    public ToggleGroup m_CategoryToggleGroup;
    public Label m_RankNoticeText;

    public readonly SortedDictionary<uint, CDungeonCategoryData> m_DicCategoryData = [];
    public readonly SortedDictionary<uint, CRankingDungeonCharData> m_DicCharData = [];

    public override void UIInitial()
    {
        // The callbacks must be in place before SetDicItems first fills a list, and a second call
        // changes nothing.
        if (IsInitial)
            return;

        UID = UI_UID.DungeonRankingPopup;
        UseEscape = true;
        base.UIInitial();
        m_RankingList.OnGetItem = OnGetItem;
        m_RankingList.OnGetItemByKey = OnGetItemByKey;
        m_CategoryList.OnGetItem = OnGetCategoryItem;
        m_CategoryList.OnGetItemByKey = OnGetCategoryItemByKey;
    }

    /// <summary>Called by the dungeon window right after it opens the popup.</summary>
    public void SetRankingData()
    {
        // Resets the choice and the bar only. Rows are not drawn here, as the answer to the
        // request below has yet to come.
        InitDungeonType();
        Net.cs_colosseum_rank_get_req();
        m_RankNoticeText.Text = CLocalization.GetValue("Text_DungeonPointInfoText");
    }

    public override void Close()
    {
        Data.ClearColoseeRankData();
        base.Close();
    }

    /// <summary>The colosseum's answer has come.</summary>
    public void SetDungeon_ColosseumRank() => ShowRankingData();

    public void InitDungeonType()
    {
        m_SelectDungeonType = RankingDungeon.RANK_COLOSSEUM;
        ShowRankingType();
    }

    public void SetDungeonSort(RankingDungeon _DungeonType)
    {
        // Pressing the button of the dungeon already chosen redraws nothing. Another choice
        // redraws from the cached ranks without a new request.
        if (_DungeonType == m_SelectDungeonType)
            return;

        m_SelectDungeonType = _DungeonType;
        ShowRankingType();
        ShowRankingData();
    }

    /// <summary>The colosseum is the one dungeon ranked.</summary>
    public void ShowRankingType()
    {
        m_DicCategoryData.Clear();
        m_DicCategoryData[0] = new CDungeonCategoryData
        {
            DungeonType = RankingDungeon.RANK_COLOSSEUM,
            DungeonSelectType = m_SelectDungeonType,
            ToggleGroup = m_CategoryToggleGroup,
        };
        m_CategoryList.SetDicItems(m_DicCategoryData, reset: true);
    }

    /// <summary>Drawn once the colosseum's answer has brought the player's own place.</summary>
    public void ShowRankingData()
    {
        m_DicCharData.Clear();
        var mine = Data.m_MyColosseumRank;
        // A player UID of 0 means that no place of the player's own is known, and the list is then
        // drawn empty, even if other entries are cached.
        if (m_SelectDungeonType == RankingDungeon.RANK_COLOSSEUM && mine.m_nPlayerUID != 0)
        {
            // Key 0 sorts first, which keeps the player's row on top. A negative score becomes 0;
            // cast directly, -1 would turn into 4294967295.
            m_DicCharData[0] = new CRankingDungeonCharData
            {
                MyInfo = true,
                Ranking = mine.m_nRank,
                Point = (uint)Math.Max(0, mine.m_nScore),
                ClassType = Data.GetMyPlayerClass(),
                Name = Data.GetMyPlayerName(),
                GuildName = Data.GetGuildName(),
                DungeonType = m_SelectDungeonType,
            };
            foreach (var entry in Data.m_listColosseumRank)
            {
                // The count before the insertion is the next free key: with the player's row at 0,
                // the entries get 1, 2, 3 and so on, in the order received. An entry with the
                // player's own rank takes the guild name known to the client, and is not marked as
                // the player's row.
                m_DicCharData[(uint)m_DicCharData.Count] = new CRankingDungeonCharData
                {
                    Point = (uint)Math.Max(0, entry.m_nScore),
                    Name = entry.m_strPlayerName,
                    ClassType = (EPlayerClass)entry.m_nClass,
                    Ranking = entry.m_nRank,
                    GuildName = entry.m_nRank == mine.m_nRank ? Data.GetGuildName() : entry.m_strGuildName,
                    DungeonType = m_SelectDungeonType,
                };
            }
        }

        m_RankingList.SetDicItems(m_DicCharData, reset: true);
    }

    /// <summary>
    /// The index is a position in key order, and one out of range gives null.
    /// </summary>
    public CBaseScrollItem? OnGetItem(int index) => m_DicCharData.Values.ElementAtOrDefault(index);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicCharData.GetValueOrDefault(key);

    public CBaseScrollItem? OnGetCategoryItem(int index) => m_DicCategoryData.Values.ElementAtOrDefault(index);

    public CBaseScrollItem? OnGetCategoryItemByKey(uint key) => m_DicCategoryData.GetValueOrDefault(key);
}
