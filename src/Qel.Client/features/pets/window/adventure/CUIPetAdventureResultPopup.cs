namespace Qel;

/// <summary>
/// What an adventure brought: the episode's animation and text, the pets' experience and the items. The pets can be
/// sent to the same area again from here.
/// </summary>
public sealed class CUIPetAdventureResultPopup : CUIBase
{
    public CUIListView m_UIListView;
    public Label m_txtReward;
    public Button m_btnConfirm;
    public Button m_btnRestart;
    public Button m_btnClose;
    public List<SceneObject> m_goCompleteMoives = [];

    public int m_nAdventureIndex;
    public List<int> m_listPetIndex = [];

    public int AdventureIndex
    {
        get => m_nAdventureIndex;
        set => m_nAdventureIndex = value;
    }

    public List<int> listPetIndex
    {
        get => m_listPetIndex;
        set => m_listPetIndex = value;
    }

    protected override void OnCreate()
    {
        m_btnConfirm.Clicked.Add(RewardConfirm);
        m_btnRestart.Clicked.Add(Restart);
        m_btnClose.Clicked.Add(Close);
        m_btnClose.SetActive(false);
    }

    /// <summary>Shows the episode of the reward row, with the animation that its key's last digit picks.</summary>
    public void ShowResult(int rewardIndex, CUIPetAdventureInfoPopup info)
    {
        var reward = CGameTable.PetAdventureReward.GetValue(rewardIndex);
        var episodeKey = CGameTable
            .PetAdventureEpisode.GetKeyEnumerator()
            .FirstOrDefault(key => CGameTable.PetAdventureEpisode.GetValue(key).RewardGroup == reward.RewardGroupID);
        var episode = CGameTable.PetAdventureEpisode.GetValue(episodeKey);
        m_goCompleteMoives.ForEach(movie => movie.SetActive(false));
        SetActive(true);
        m_txtReward.Text = CLocalization.GetValue(episode.EpisodeText);
        int movie = MovieOf((int)episodeKey);
        if (movie < m_goCompleteMoives.Count)
            m_goCompleteMoives[movie].SetActive(true);
        AdventureIndex = info.m_nAreaIndex;
        listPetIndex = info.GetListPetIndex;
        SetRewardItems(rewardIndex);
    }

    /// <summary>Keys ending in 0 and 1 share the first animation; 2 to 9 take the next ones in turn.</summary>
    public static int MovieOf(int episodeKey)
    {
        int digit = episodeKey % 10;
        return digit < 2 ? 0 : digit - 1;
    }

    public void SetRewardItems(int rewardIndex)
    {
        var reward = CGameTable.PetAdventureReward.GetValue(rewardIndex);
        if (reward.RewardPetExp != 0)
            m_UIListView.AddObject<CUIPetAdventureEventRewardSlot>().SetExperience(reward.RewardPetExp);
        (int Item, int Count)[] items =
        [
            (reward.RewardItem1, reward.RewardCount1),
            (reward.RewardItem2, reward.RewardCount2),
            (reward.RewardItem3, reward.RewardCount3),
        ];
        foreach (var (item, count) in items.Where(each => each.Item != 0))
            m_UIListView.AddObject<CUIPetAdventureEventRewardSlot>().SetIconImage(item, count);
        CGameUtility.SetButtonActive(m_btnConfirm, false, true);
        CGameUtility.SetButtonActive(m_btnRestart, false, true);
    }

    /// <summary>The result animation calls this when it ends.</summary>
    public void ViewButtons()
    {
        CGameUtility.SetButtonActive(m_btnConfirm, true, true);
        CGameUtility.SetButtonActive(m_btnRestart, true, true);
    }

    public void RewardConfirm()
    {
        CNotice.Show(CLocalization.GetValue("Msg_StyleDunRewardGetDefault"));
        Close();
    }

    /// <summary>The same pets to the same area; the start answer closes this popup.</summary>
    public void Restart()
    {
        var pets = listPetIndex.Concat(Enumerable.Repeat(0, PetAdventureRules.MaxPets)).ToList();
        CNetHandler.s_Instance.cs_pet_adventure_req(AdventureIndex, pets[0], pets[1], pets[2]);
    }

    public void Close()
    {
        AdventureIndex = 0;
        m_UIListView.ReleaseAllObject();
        SetActive(false);
    }
}
