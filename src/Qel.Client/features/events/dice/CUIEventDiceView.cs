using static Qel.GameDefine.EDiceRollType;

namespace Qel;

/// <summary>
/// The dice tab: the board of 28 cells with their rewards, the token and the die, the limits of rolls and board
/// purchases, and the finish rewards. It plays the server's rolls; the rules are all the server's.
/// </summary>
public sealed partial class CUIEventDiceView : CUIGroupView
{
    public const int DICE_MAX_BOARD_NUMBER = 28;

    public enum MoveDirection
    {
        LEFT = 0,
        RIGHT = 1,
        UP = 2,
        DOWN = 3,
    }

    public enum EDiceChangeType
    {
        EDT_DICE = 0,
        EDT_CASH = 1,
        EDT_BOARD = 2,
    }

    private const string LimitColour = "#5AFFF3FF";

    public Image m_imgBG;
    public Image m_imgFX;
    public Image m_imgLight;
    public Image m_imgTitleBG;
    public List<ColorBGData> m_crBGDatas = [new(), new(), new(), new(), new()];
    public Button m_btnNormalDiceRoll;
    public Button m_btnCashRoll;
    public Button m_btnBoardChange;
    public Button m_btnMissionPopup;
    public Button m_btnDiceHelpPopup;
    public Button m_btnDiceEffectBack;
    public Label m_txtNormalDiceCount;
    public Label m_txtNormalDiceLimit;
    public Label m_txtCashDiceConsume;
    public Label m_txtCashDiceLimit;
    public Label m_txtBGTitle;
    public Label m_txtBGChangeConsume;
    public Label m_txtBGChangeLimit;
    public Label m_txtFinishLimitCount;
    public Label m_txtCurFinishCount;
    public Label m_txtReset;
    public Label m_txtDate;
    public SceneObject m_goBoardSlotParent;
    public List<CUIItemSlot> m_listItemSlot = [];
    public SceneObject m_goPCIcon;
    public SceneObject m_goSelectEffect;
    public SceneObject m_goDiceNumParent;
    public List<SceneObject> m_goDiceNums = [];
    public ParticleEmitter? m_psDice;
    public SceneObject m_goDiceLight;
    public SceneObject m_goBoardChangeEffect;
    public SceneObject m_goCompletParent;
    public SceneObject m_goCompleted;
    public SceneObject m_goCompletedFX;
    public Toggle m_tgOffEffect;
    public SceneObject m_goOnfEffect;
    public CUIListView m_uiFinishRewardSlotListView;
    public ScrollView m_FinishRewardScroll;
    public CUIPopup m_UIDiceHelpPopup;

    /// <summary>Seconds per hop.</summary>
    public float m_Duration = 1;

    /// <summary>
    /// How far a hop arcs away from the straight line, as a share of its length: about half a cell, in a narrow
    /// window's smaller board too.
    /// </summary>
    public float m_fHopLift = 0.45f;

    private Routine? m_coChangeButton;
    private Routine? m_coDiceMove;
    private Routine? m_coChangeBoard;
    private int m_nCurMovePoint;
    private int m_nTargetMovePoint;

    /// <summary>The cell that the token was last placed on.</summary>
    private int m_nTokenCell;
    private int m_nMoveingCell;
    private int m_nChangeBGIndex;
    private int m_nCurFinishCount;
    private bool m_bChangeBoard;
    private int m_nRewardItemIndex;
    private int m_nRewardValue;
    private bool m_bNormalDiceLimitMax;
    private bool m_bCashDiceLimitMax;
    private bool m_bBoardLimitMax;

    private static CGameTable.CEventConfig Settings => CGameTable.s_EventConfig;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        foreach (var (key, row) in CGameTable.s_DiceFinishReward.DicContainer.OrderBy(pair => pair.Key))
            m_uiFinishRewardSlotListView.AddObject<CUIEventDiceFinishSlot>().SetReward(key, row, default);

        m_btnMissionPopup.Clicked.Add(OnClickMission);
        m_btnDiceHelpPopup.Clicked.Add(() => m_UIDiceHelpPopup.Open());
        m_btnNormalDiceRoll.Clicked.Add(OnClickNormalRoll);
        m_btnCashRoll.Clicked.Add(OnClickCashRoll);
        m_btnBoardChange.Clicked.Add(OnClickBoardChange);
        m_btnDiceEffectBack.Clicked.Add(StopDiceEffect);

        foreach (var holder in m_goBoardSlotParent.FindAllBelow<CUIEventDiceSlot>(includeInactive: true))
        {
            if (CUIUtile.AddChild(holder.Node, ItemSlotPath)?.Get<CUIItemSlot>() is { } slot)
                m_listItemSlot.Add(slot);
            holder.Node.Rect.Resized.Add(OnCellResized);
        }

        m_tgOffEffect.IsOn = true;
        m_goOnfEffect.SetActive(true);
        m_tgOffEffect.Changed.Add(isOn => m_goOnfEffect.SetActive(isOn));
        SetAlpha(m_goDiceNumParent, 0);
        SetAlpha(m_goBoardChangeEffect, 0);
    }

    /// <summary>The indicator of the animation toggle stays fully seen whatever fades the board.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_goOnfEffect.Get<UiGroup>() is { } group && group.Alpha != 1)
            group.Alpha = 1;
    }

    public override void Open()
    {
        CNetHandler.s_Instance.cs_player_dice_event_info_req();
        m_btnDiceEffectBack.SetActive(false);
        // A cool-down cut short by hiding the view would otherwise leave a roll without a limit unable to start.
        if (!IsRunning(m_coChangeButton))
            EndCoolDown();
        base.Open();
    }

    private const string ItemSlotPath = "UI/ItemSlot";

    private static bool LevelTooLow()
    {
        if (CNetData.s_Instance.m_MyPlayer.m_bLevel >= Settings.Dice_LevelMin)
            return false;

        CNotice.Log(CLocalization.GetValue("ERR_NO_LEVEL"));
        return true;
    }

    private void OnClickMission()
    {
        if (!LevelTooLow())
            CUIManager.s_Instance.OpenWindow(UI_UID.DiceMissionPopup);
    }

    private void OnClickNormalRoll()
    {
        if (LevelTooLow() || HasNoDice())
            return;

        CNetHandler.s_Instance.cs_dice_roll_req(EDT_DICE);
    }

    /// <summary>
    /// The server would refuse a roll without a die as a missing item, which does not tell the player what he lacks or
    /// where to find it: the view says so itself, and asks nothing.
    /// </summary>
    private static bool HasNoDice()
    {
        if (CGameUtility.GetDiceCount() > 0)
            return false;

        CNotice.Log(CLocalization.GetValue("Text_Event_DiceNone"));
        return true;
    }

    private void OnClickCashRoll() =>
        AskDiamonds("DiceGameConfirm_CashDice", Settings.Dice_CashValue, () =>
            CNetHandler.s_Instance.cs_dice_roll_req(EDT_CASH)
        );

    private void OnClickBoardChange() =>
        AskDiamonds(
            "DiceGameConfirm_DiceBG_Change",
            Settings.Dice_BGCashValue,
            CNetHandler.s_Instance.cs_dice_event_bg_reset_req
        );

    /// <summary>The box itself refuses OK while the player cannot pay.</summary>
    private static void AskDiamonds(string key, int price, Action send) =>
        CMessageBox.CostShow(
            CLocalization.GetValue(key),
            CMessageBox.EButtonType.OkCancel,
            (uint)EPropertType.DIA,
            price,
            0,
            true,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok && !LevelTooLow())
                    send();
            }
        );

    private static void SetAlpha(SceneObject node, float alpha) => node.Get<UiGroup>()?.Alpha = alpha;
}
