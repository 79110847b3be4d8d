/*
 * Walks the player through the pages in the order of the Page enum, with m_Step as the present
 * one. SetStoreData starts it with a product, GoOn moves one page ahead once IsPageDone allows it,
 * and SetStep draws the page and sends what it needs. Choices live in the TransferChoice
 * components until BuyExpTransferReq gathers them. From the last page the store's popup is opened,
 * which leads to that request.
 */
using System.Collections;

namespace Qel;

/// <summary>Leads through an experience transfer, page by page, up to the store's purchase. There is no way back.</summary>
public sealed partial class CUIExperienceMovePopup : CUIPopup
{
    private const int Moves = 1;
    private const float AchievementDelay = 0.3f;

    /// <summary>The number that ends each page's title key.</summary>
    private static readonly int[] TitleNumbers = [1, 2, 4, 5, 6, 7, 8, 3];

    public Label m_Text_Title;
    public SceneObject m_Group_Experience1;
    public SceneObject m_Group_Experience1_Condition;
    public SceneObject m_Group_Experience1_Result;
    public TransferChoice m_Select_ExpMoveType;
    public TransferChoice m_TransferSoulImprint;
    public TransferChoice m_TransferRune;
    public TransferChoice m_TransferAchieve;
    public TransferChoice m_TransferStoneEngrave;
    public TransferChoice m_TransferForceOpen;
    public Button m_Btn_Next;
    public Button m_Btn_InfoList;
    public CUIExperienceMoveInfoListPopup m_InfoListPopup;

    /// <summary>
    /// The product being bought. Its index goes with each request to the server, and without it
    /// none is sent.
    /// </summary>
    private CGameTable.SStoreBase? m_SlotData;
    private Page m_Step;

    /// <summary>
    /// The order carries meaning: GoOn counts upwards, TitleNumbers is read by the page's number,
    /// and the pages from Amount to Force must line up with Choices.
    /// </summary>
    private enum Page
    {
        Conditions,
        Amount,
        SoulImprint,
        Runes,
        Achievements,
        Engravings,
        Force,
        Receiver,
        Purchase,
    }

    /// <summary>In the order of their pages.</summary>
    private TransferChoice[] Choices =>
        [
            m_Select_ExpMoveType,
            m_TransferSoulImprint,
            m_TransferRune,
            m_TransferAchieve,
            m_TransferStoneEngrave,
            m_TransferForceOpen,
        ];

    /// <summary>
    /// Null on pages without a question. Runes is 3 and Amount 1, so place 2 gives m_TransferRune;
    /// Conditions gives -1 and Receiver 6, both outside the six choices.
    /// </summary>
    private TransferChoice? PresentChoice => Choices.ElementAtOrDefault(m_Step - Page.Amount);

    private bool IsPageDone =>
        m_Step switch
        {
            Page.Conditions => m_bEnableExpMove,
            Page.Receiver or Page.Purchase => m_SelectReciverCharacterData.HasValue,
            _ => PresentChoice?.Value != TransferChoice.Undecided,
        };

    /// <summary>
    /// The guard keeps a second call from adding the handlers again, which would make one click on
    /// the next button turn two pages.
    /// </summary>
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        EnableNext(false);
        foreach (TransferChoice choice in Choices)
            choice.Chosen.Add(() => EnableNext(true));
        m_Select_ExpMoveType.Chosen.Add(() => Log.Info(m_Select_ExpMoveType.Value == 1 ? "PartExp" : "AllExp"));
        m_Btn_Next.Clicked.Add(GoOn);
        m_Btn_InfoList.Clicked.Add(ShowChoices);
    }

    /// <summary>
    /// The server is told of the cancel only while the popup is visible; the close button below
    /// needs no such test.
    /// </summary>
    public override bool Escape()
    {
        if (IsVisible())
            CNetHandler.s_Instance.cs_player_buy_exp_transfer_cancel();
        return base.Escape();
    }

    public override void OnCloseButton()
    {
        CNetHandler.s_Instance.cs_player_buy_exp_transfer_cancel();
        base.OnCloseButton();
    }

    public void SetStoreData(CGameTable.SStoreBase product)
    {
        // Must be set before SetStep, as the first page sends the condition check with this
        // product's index.
        m_SlotData = product;
        SetStep();
    }

    public void SetStep()
    {
        // The purchase page has no look of its own, so the receiver page stays in view.
        // TitleNumbers also ends at the receiver, place 7, and place 8 would be out of range.
        if (m_Step == Page.Purchase)
            return;

        m_Text_Title.Text = CLocalization.GetValue(
            $"Text_Store_ExpTransfer_Caution_MainTitle{TitleNumbers[(int)m_Step]}"
        );
        ShowGroups();
        // A new page starts with the button off until it is answered. The first page is left
        // alone, because the answer to its condition check sets the button.
        if (m_Step != Page.Conditions)
            EnableNext(false);

        switch (m_Step)
        {
            case Page.Conditions:
                SetGiverCharacterInfo();
                if (m_SlotData is not null)
                    CNetHandler.s_Instance.cs_player_exp_transfer_condition_check_req(m_SlotData.Index);
                break;
            case Page.Achievements:
                Run(ProposeMovingAchievements());
                break;
            case Page.Receiver:
                // No receiver is chosen yet, so both cards stay empty until
                // SetReciverCharacterInfo fills them.
                m_CharacterInfo_Reciver.SetData_None();
                m_CharacterInfo_Result.SetData_None();
                break;
        }
    }

    /// <summary>The store's purchase popup calls this once the player has confirmed.</summary>
    public void BuyExpTransferReq()
    {
        // Without a product or a receiver nothing is sent, so the handler does not start waiting
        // for an answer either.
        if (m_SlotData is null || m_SelectReciverCharacterData is not { } receiver)
            return;

        CNetHandler.s_Instance.cs_player_buy_exp_transfer_req(
            (int)m_SlotData.Index,
            nBuyCount: 1,
            (byte)m_Select_ExpMoveType.Value,
            receiver.m_nSlotIndex,
            isAchieve: m_TransferAchieve.Value == Moves,
            isTransferSoulImprint: m_TransferSoulImprint.Value == Moves,
            isStoneEngrave: m_TransferStoneEngrave.Value == Moves,
            isForceOpen: m_TransferForceOpen.Value == Moves,
            isRune: m_TransferRune.Value == Moves
        );
    }

    private void EnableNext(bool isEnabled) => CGameUtility.SetButtonActive(m_Btn_Next, isEnabled);

    /// <summary>
    /// The common group shows on pages without a question; otherwise just the present question is
    /// active. The receiver list is closed on each turn of the page.
    /// </summary>
    private void ShowGroups()
    {
        m_Group_List.SetActive(false);
        m_Group_Experience1.SetActive(PresentChoice is null);
        m_Group_Experience1_Condition.SetActive(m_Step == Page.Conditions);
        m_Group_Experience1_Result.SetActive(m_Step == Page.Receiver);
        foreach (TransferChoice choice in Choices)
            choice.SetActive(ReferenceEquals(choice, PresentChoice));
    }

    private void GoOn()
    {
        // Tested again here, so a click cannot pass an unanswered page whatever the button looks
        // like.
        if (!IsPageDone)
            return;

        // The step stops at Purchase. A further click then changes no page but opens the store's
        // popup again, for a player who had closed it.
        if (m_Step < Page.Purchase)
            m_Step++;
        SetStep();
        if (m_Step == Page.Purchase && m_SlotData is not null)
            CUIManager.s_Instance.GetCreateWindow<CUIStorePopupBuyInfo>(UI_UID.Store_BuyPopup)?.OpenPopup(m_SlotData);
    }

    /// <summary>
    /// Answers the achievements page with moving after 0.3 seconds. Choose raises Chosen, which
    /// turns the next button on without a click.
    /// </summary>
    private IEnumerator ProposeMovingAchievements()
    {
        yield return Wait.Seconds(AchievementDelay);

        // A player who was quicker keeps the answer given.
        if (m_TransferAchieve.Value == TransferChoice.Undecided)
            m_TransferAchieve.Choose(Moves);
    }

    /// <summary>
    /// Runs on the info button and after a receiver is picked. The six values are plain integers,
    /// so a swapped order would compile and put answers on the wrong lines.
    /// </summary>
    private void ShowChoices()
    {
        m_InfoListPopup.SetData(
            m_Select_ExpMoveType.Value,
            m_TransferSoulImprint.Value,
            m_TransferRune.Value,
            m_TransferAchieve.Value,
            m_TransferStoneEngrave.Value,
            m_TransferForceOpen.Value
        );
        m_InfoListPopup.SetActive(true);
    }
}
