/*
 * Lists the place rewards of one difficulty, built anew on each SetDifficulty call. The popup
 * picks no difficulty of its own, so whoever opens it must call SetDifficulty too, as
 * CUIWorldBossDungeonInfoSlot does right after Open; otherwise the rows of the last call stay.
 */
namespace Qel;

/// <summary>What each place of the ranking earns at one difficulty of the world boss.</summary>
public sealed class CUIWorldBossRewardPopup : CUIPopup
{
    public AllRankReward m_uiAllRank = new();

    public void SetDifficulty(WorldBossManager.WorldBossDefficulty difficulty) => m_uiAllRank.Initialize(difficulty);

    public sealed class AllRankReward
    {
        public Transform trContent;
        public CUIWorldBossRewardSlot slot;

        public void Initialize(WorldBossManager.WorldBossDefficulty difficulty)
        {
            // Puts the list back at its start, since it may have been moved while another
            // difficulty was on show.
            if (trContent is UiRect rect)
                rect.Offset = Vector2.Zero;
            // Rows in use are hidden first, as the new difficulty may have fewer places than the
            // one before.
            foreach (SceneObject child in trContent.Node.Children)
                child.SetActive(false);

            var places = CGameTable
                .WorldBossPlace.GetKeyEnumerator()
                .Select(CGameTable.WorldBossPlace.GetValue)
                .Where(place => WorldBossManager.s_Instance.HasPlace(place) && place.Dun_Grade == difficulty)
                .OrderBy(place => place.Rank);
            foreach (CGameTable.SWorldBossPlace place in places)
            {
                CUIWorldBossRewardSlot row = CUIUtile.GetPool(trContent, slot);
                row.SetSlot(place.Rank, CGameTable.DungeonReward.GetValue((uint)place.PlaceReward_Index));
                row.SetActive(true);
            }
        }
    }
}
