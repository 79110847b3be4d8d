using Reward = Qel.CGameTable.SDungeonReward_DataItem;

namespace Qel;

/// <summary>The result of a colosseum match or of a floor of the tower, with its rewards.</summary>
public sealed partial class CUIDungeonResult : CUIPopup
{
    private const float OpenDelay = 3;
    private const float CloseGuardSeconds = 2;

    public Image m_imgBg;

    /// <summary>In the order of <see cref="EDungeonType"/>.</summary>
    public List<SceneObject> m_listResultPanel = [];
    public SceneObject m_Touchmessage;
    public Label m_MyScore;
    public SceneObject m_goRewardScore;
    public SceneObject m_goRewardDungeon;
    public Label m_txtBelowMinimum;

    /// <summary>The screen behind the panel, whose click closes a match's result.</summary>
    public Button m_btnBackground;

    /// <summary>Enter closes a match's result as a click does; the tower's result has buttons of its own.</summary>
    private readonly EnterKeyPress m_EnterKey = new();

    /// <summary>The real time before which the window refuses to close.</summary>
    private float m_fCloseTiem;
    private uint m_nMapIndex;
    private int m_nScre;
    private EDungeonType m_eDungeonType;

    public enum EDungeonResultType
    {
        e_None,
        e_ColosseumResult,
        e_TowerOfChallengerSuccess,
        e_TowerOfChallengerFail,
        e_Max,
    }

    public enum EDungeonType
    {
        e_DungeonColosseum,
        e_TowerOfChallenger,
        e_Max,
    }

    private CGameTable.SMapDataDungeon? Dungeon =>
        CGameTable.MapDataDungeon.IsKey(m_nMapIndex) ? CGameTable.MapDataDungeon.GetValue(m_nMapIndex) : null;

    /// <summary>Opens the window a little later. The four amounts are not shown: the rewards come from the tables.</summary>
    public static void StaticDungeonResultOpen(
        uint mapIndex,
        EDungeonResultType resultType,
        int rewardExp,
        int rewardGold,
        int rewardGuildExp,
        int rewardGuildCoin,
        int score
    )
    {
        if (resultType is EDungeonResultType.e_TowerOfChallengerSuccess or EDungeonResultType.e_TowerOfChallengerFail)
            GameState.ClearQuitCancel();

        Observable.Timer(TimeSpan.FromSeconds(OpenDelay)).Subscribe(_ => OpenNow(mapIndex, resultType, score));
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UseEscape = false;
        base.UIInitial();
        BindTowerButtons();
    }

    public override void Open()
    {
        base.Open();
        CMessageBox.CloseLatestPopup();
    }

    public override void Close()
    {
        if (Clock.RealTime < m_fCloseTiem)
            return;

        base.Close();
        CNetData.s_Instance.m_ColosseumResult = false;
    }

    public void SetResult(uint mapIndex, int score) => (m_nMapIndex, m_nScre) = (mapIndex, score);

    public void OpenTimeSetDungeonResultType(EDungeonResultType resultType)
    {
        if (resultType == EDungeonResultType.e_ColosseumResult)
            ShowColosseum();
        else if (resultType == EDungeonResultType.e_TowerOfChallengerSuccess)
            ShowFloorCleared();
        else if (resultType == EDungeonResultType.e_TowerOfChallengerFail)
            ShowTower(isCleared: false);
    }

    public void BgTouchEvt()
    {
        if (m_eDungeonType == EDungeonType.e_DungeonColosseum)
            Close();
    }

    protected override void OnUpdate() =>
        m_EnterKey.TapOnRelease(IsVisible() && m_eDungeonType == EDungeonType.e_DungeonColosseum, m_btnBackground);

    private static void OpenNow(uint mapIndex, EDungeonResultType resultType, int score)
    {
        var window = CUIManager.s_Instance.IfAlive?.OpenWindow<CUIDungeonResult>(UI_UID.DungeonResult);
        window?.SetResult(mapIndex, score);
        window?.OpenTimeSetDungeonResultType(resultType);
        GameState.GameQuitCancel();
    }

    private static List<Reward> RewardsOf(long id) =>
        id > 0 && CGameTable.DungeonReward.IsKey((uint)id)
            ? CGameTable.DungeonReward.GetValue((uint)id).ListReward
            : [];

    private static void AddRewards(SceneObject holder, IEnumerable<Reward> rewards)
    {
        foreach (Reward reward in rewards)
        {
            if (CUIUtile.AddChild<CUIItemSlot>(holder, "UI/ItemSlot", true) is { } slot)
                CUIUtile.SetRewardSlot(slot, reward);
        }
    }

    private void ShowPanel(EDungeonType type, string background)
    {
        m_eDungeonType = type;
        m_imgBg.Sprite = CAssetManager.GetAsset<Sprite>($"UITexture/Dungeon/{background}");
        foreach (var (index, panel) in m_listResultPanel.Index())
            panel.SetActive(index == (int)type);
    }

    private void ShowColosseum()
    {
        ShowPanel(EDungeonType.e_DungeonColosseum, "UI_Textures_BG_Result_Colosseum");
        m_fCloseTiem = 0;
        if (Dungeon is not { } dungeon)
            return;

        m_Touchmessage.SetActive(false);
        m_fCloseTiem = Clock.RealTime + CloseGuardSeconds;
        After(CloseGuardSeconds, () => m_Touchmessage.SetActive(true));
        m_MyScore.Text = StringHelper.GroupSeparator(m_nScre);
        bool earns = EarnsRewards();
        ShowRewardLists(earns);
        if (!earns)
            return;

        AddRewards(m_goRewardScore, ScoreRewards(dungeon.Score_reward_ID));
        AddRewards(m_goRewardDungeon, [.. RewardsOf(dungeon.Clear_reward_ID), .. RewardsOf(dungeon.Join_reward_ID)]);
    }

    /// <summary>Below the least score the match pays nothing.</summary>
    private bool EarnsRewards() => m_nScre >= CGameTable.GameConfig.ColosseoMinimumScore;

    /// <summary>
    /// Shows the two reward lists, or, for a match that pays nothing, the least score in their place, as the lists
    /// would stand empty under their headings.
    /// </summary>
    private void ShowRewardLists(bool earns)
    {
        int least = CGameTable.GameConfig.ColosseoMinimumScore;
        m_txtBelowMinimum.Text = CLocalization.Format("Text_Result_BelowMinimum", StringHelper.GroupSeparator(least));
        m_txtBelowMinimum.SetActive(!earns);
        m_goRewardScore.Parent?.SetActive(earns);
        m_goRewardDungeon.Parent?.SetActive(earns);
    }

    /// <summary>A currency is paid for each step of the score; an item only once.</summary>
    private IEnumerable<Reward> ScoreRewards(uint id)
    {
        var config = CGameTable.GameConfig;
        int steps =
            config.ColosseoScoreBasic == 0 ? 0 : Math.Min(m_nScre, config.ColosseoScoreMax) / config.ColosseoScoreBasic;
        return RewardsOf(id)
            .Where(row => steps * row.count >= 1)
            .Select(row => row.rewardType == ERewardType.ITEM ? row : row with { count = steps * row.count });
    }
}
