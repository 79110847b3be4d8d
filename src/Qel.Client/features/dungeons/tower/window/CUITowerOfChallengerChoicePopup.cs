/*
 * Fills the view with one entry per configured band each time it opens, releasing the earlier
 * entries first; a click in an entry reports its band to the tower window and closes this popup.
 */
namespace Qel;

/// <summary>Offers a hero who has cleared no floor the bands of the tower to start from.</summary>
public sealed class CUITowerOfChallengerChoicePopup : CUIBase
{
    public CUIDictionaryView m_cSelectView;
    public CUITowerOfChallenger m_towerChallenger;

    public void Open()
    {
        ACTIVE = true;
        SetSelectData();
    }

    public void Close() => ACTIVE = false;

    public void SetSelectData()
    {
        m_cSelectView.ReleaseAllObject();
        int bands = CGameTable.GameConfig.TheTower_Infinite_KindNumber;
        for (int band = 1; band <= bands; band++)
        {
            // Entries count from 0, bands from 1: band 3 gets key 2, and Init adds the 1 back for
            // SetSelectFloor.
            SceneObject entry = m_cSelectView.AddObject((uint)(band - 1));
            entry
                .Get<CUITowerChoiceSlot>()
                ?.Init($"Text_Floor_TowerOfChallenge_0{band}", $"Text_Suggest_TowerOfChallenge_0{band}", band - 1);
        }

        m_cSelectView.SetActive(true);
    }
}
