using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The end of a siege or a domain battle: the outcome, the player's and the guild's rewards and a minute's countdown,
/// from which the contribution board opens. Closing it, by hand or when the minute is up, leads out of the battle map.
/// </summary>
public abstract class CUIWarBattleResult : CUIWindow
{
    public enum EState
    {
        Win = 0,
        Defeat = 1,
    }

    private const int OneMinute = 60;
    private const float FadedHalf = 0.3f;
    private const uint FallbackMap = 4;
    private const string GuildGoldIcon = "ICON_ITEM_GUILD_MONEY";

    public Image m_imgGuildMark;
    public Label m_txtGuildName;
    public SceneObject m_GuildNameBar;
    public Label m_txtResultMsg;
    public Label m_txt1MinuteMoveVillage;
    public Image m_imgPersonalReward;
    public Label m_txtPersonalReward;
    public Image m_imgGuildReward;
    public Label m_txtGuildReward;
    public SceneObject m_goRewardItemParent;
    public Button m_btnShowResult;
    public Button m_btnGoVillage;
    public SceneObject m_particleWin;
    public SceneObject m_particleDefeat;
    public SceneObject m_WinFX;
    public SceneObject m_DefeatFX;
    public UiGroup m_WinCanvasGrp;
    public UiGroup m_DefeatCanvasGrp;
    public Label m_txtWin;
    public Label m_txtDefeat;

    public int m_nOneMinute = OneMinute;
    public uint m_nMyContribution;

    private EState m_eState;
    private uint m_nMapID;
    private ulong m_lWinGuildReward;

    protected CUIWarBattleResult() => (UseEscape, CloseMoveScene, CloseDestroy) = (false, true, true);

    public EState _EState
    {
        get => m_eState;
        set
        {
            m_eState = value;
            bool isDefeat = value == EState.Defeat;
            m_DefeatCanvasGrp.Alpha = isDefeat ? 1 : FadedHalf;
            m_WinCanvasGrp.Alpha = isDefeat ? FadedHalf : 1;
            m_txtWin.SetActive(!isDefeat);
            m_txtDefeat.SetActive(isDefeat);
            m_GuildNameBar.SetActive(!isDefeat);
            if (isDefeat && HidesMarkOnDefeat)
                m_imgGuildMark.SetActive(false);
        }
    }

    protected abstract string OutcomeKey { get; }
    protected abstract string CountdownKey { get; }
    protected virtual bool HidesMarkOnDefeat => false;

    /// <summary>The battle map's reward row for the player.</summary>
    protected abstract int RewardIdOf(uint map);

    protected abstract bool IsInBattleMap { get; }

    /// <summary>Where the server asked the player to go once the battle is over; map 0 while it has not.</summary>
    protected abstract (uint Map, int Portal) ForcedMove { get; }

    protected abstract uint MyContribution();

    protected abstract void ClearWar();

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnShowResult.Clicked.Add(ShowScoreView);
        m_btnGoVillage.Clicked.Add(Close);
        m_nMyContribution = MyContribution();
    }

    /// <summary>Fills the window; the name and mark are the subclass's.</summary>
    protected void SetOutcome(uint map, EState state, ulong guildReward)
    {
        (m_nMapID, m_lWinGuildReward) = (map, guildReward);
        _EState = state;
        string mapName = CGameTable.MapData.IsKey(map) ? CGameTable.MapData.GetValue(map).Name : "";
        string outcome = CLocalization.GetValue(state == EState.Win ? "Text_Win" : "Text_Defeat");
        m_txtResultMsg.Text = CLocalization.Format(OutcomeKey, mapName, outcome);
        m_txt1MinuteMoveVillage.Text = CLocalization.Format(CountdownKey, m_nOneMinute);
    }

    /// <summary>The team's mark; away from the battle's map there is none to show, and no empty square is left.</summary>
    protected void SetMark(Sprite? mark)
    {
        m_imgGuildMark.Sprite = mark;
        if (mark is null)
            m_imgGuildMark.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        bool isDefeat = m_eState == EState.Defeat;
        m_DefeatFX.SetActive(isDefeat);
        m_particleDefeat.SetActive(isDefeat);
        m_WinFX.SetActive(!isDefeat);
        m_particleWin.SetActive(!isDefeat);
        SetRewardItem(RewardIdOf(m_nMapID), isDefeat ? 0 : (int)m_lWinGuildReward);
        ShowWayOut();
        UpdateMoveVillageMessage();
    }

    /// <summary>
    /// One who hears the result away from the battle, as on coming back after a restart, has no map to be led out of,
    /// and the board, which lists the fighters only in the battle's map, would stand empty.
    /// </summary>
    private void ShowWayOut()
    {
        bool atTheBattle = CGameUtility.IsBattleMap();
        m_txt1MinuteMoveVillage.SetActive(atTheBattle);
        m_btnShowResult.SetActive(atTheBattle);
        if (!atTheBattle)
            m_btnGoVillage.SetCaption(null, CLocalization.SYS_KEY_TYPE.CloseButton);
    }

    public void SetRewardItem(int rewardId, int guildAmount)
    {
        bool matches = rewardId != 0 && RewardIdOf(m_nMapID) == rewardId;
        if (matches && CGameTable.DungeonReward.IsKey((uint)rewardId) && FirstReward(rewardId) is { } first)
        {
            m_imgPersonalReward.Sprite = Propert.ItemIcon((EPropertType)first.rewardType);
            m_txtPersonalReward.Text = StringHelper.GroupSeparator(m_nMyContribution != 0 ? first.count : 0);
        }
        else
        {
            m_imgPersonalReward.Sprite = Propert.ItemIcon(EPropertType.HONOR_COIN);
            m_txtPersonalReward.Text = "0";
        }

        m_imgGuildReward.Sprite = CSpriteAtlas.GetItemSprite(GuildGoldIcon);
        m_txtGuildReward.Text = StringHelper.GroupSeparator(guildAmount);
        if (IsInBattleMap)
            SetVisible(true);
    }

    private static CGameTable.SDungeonReward_DataItem? FirstReward(int rewardId) =>
        CGameTable.DungeonReward.GetValue((uint)rewardId).ListReward is [var first, ..] ? first : null;

    /// <summary>One second of the minute; the window closes itself when it is up.</summary>
    public void UpdateMoveVillageMessage()
    {
        if (m_nOneMinute < 1)
        {
            Close();
            return;
        }

        After(1, () =>
        {
            m_nOneMinute--;
            m_txt1MinuteMoveVillage.Text = CLocalization.Format(CountdownKey, m_nOneMinute);
            UpdateMoveVillageMessage();
        });
    }

    /// <summary>Opens the board of everyone's contributions.</summary>
    protected abstract void ShowScoreView();

    protected static void OpenScoreBoard() => Windows.OpenWindow<CUIWarOfResult>(UI_UID.WarOfBoard);

    public override void Close()
    {
        // One who is no longer in the battle's map when its result comes has nothing to leave.
        var (map, portal) = ForcedMove;
        if (map != 0 && Me is { } me)
            Net.EnterZone(map, portal, me.Transform.Position);
        else if (CGameUtility.IsBattleMap())
            Net.EnterZone(FallbackMap, 0, Vector3.Zero);
        ClearWar();
        CloseInPlace();

        // The black screen ends with the next map's arrival; when no move began, as on the map it would lead to,
        // nothing would ever take it away.
        if (CUIResources.HasInstance && Net.ZoneSelecting)
            CUIResources.s_Instance.SetFade();
    }

    /// <summary>Closes the window with its board, and leads the player nowhere.</summary>
    protected void CloseInPlace()
    {
        Windows.CloseWindow(UI_UID.WarOfBoard);
        base.Close();
    }

    protected override void OnDestroy()
    {
        m_imgGuildMark.Sprite = null;
        base.OnDestroy();
    }
}
