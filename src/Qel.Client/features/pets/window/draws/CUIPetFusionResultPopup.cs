/*
 * Runs the popup that presents the pets of a draw as cards. Open puts up a black cover and
 * requests the pet list; SetPetFusionResultData takes the cover away, fits the number of cards to
 * the pets and starts the dealing. The skip button then moves m_nResultState forward, first
 * setting the cards spinning and then opening them. SetCheckSkipButton reads the state of the
 * cards themselves and, once all are open, brings up the buttons for a repeat or a re-pick.
 * UIInitial has to run first, since it connects the buttons.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// Where every draw of pets ends: a face-down card for each pet of the answer, opened one by one or all at once,
/// then the repeat of a store draw and the re-pick where they apply.
/// </summary>
public sealed partial class CUIPetFusionResultPopup : CUIPopup
{
    private const int MainRow = 10;
    private const float OpenPause = 0.1f;

    /// <summary>
    /// Decides what the next skip press does: RS_NONE starts the cards, RE_EVENT opens them, and
    /// RE_OPENED leaves nothing to do.
    /// </summary>
    public enum EResultState
    {
        RS_NONE,
        RE_EVENT,
        RE_OPENED,
    }

    public Canvas? m_canvas;
    public Label? m_txtTitle;
    public UIPropertyView m_pvCost;
    public Transform m_SlotParentObj;
    public Transform m_BonusParent;
    public CUIPetFusionResultSlot m_PetFusionResultSlot;
    public Button m_SkipButton;
    public Button m_CloseButton;
    public Button m_btnPetPickAgain;
    public Button? m_btnPetRepick;
    public ToggleGroup m_ToggleGroup;
    public SceneObject m_CoverBlack;
    public SceneObject? m_RestorePet_Info;

    public CGameTable.SStoreDataInMoney? m_storeData;
    /// <summary>
    /// Cleared with each new result and set by OfferRepick, then read only when all the cards are
    /// open.
    /// </summary>
    public bool m_blRepickOn;
    public bool m_blPetPickAgain;
    public EResultState m_nResultState = EResultState.RS_NONE;

    /// <summary>
    /// The main row comes first and the bonus card last, which is also the order in which the cards
    /// are opened.
    /// </summary>
    public IEnumerable<CUIPetFusionResultSlot> Cards => [.. CardsOf(m_SlotParentObj), .. CardsOf(m_BonusParent)];

    public override void UIInitial()
    {
        // Keeps a second call from adding the handlers again, which would run SetSkipClick twice
        // for one press.
        if (IsInitial)
            return;

        m_canvas?.SetScreenRatio();
        UID = UI_UID.PetFusion_ResultPopup;
        m_blUseEscape = true;
        base.UIInitial();
        m_SkipButton.Clicked.Add(SetSkipClick);
        m_CloseButton.Clicked.Add(OnCloseButton);
        m_btnPetPickAgain.Clicked.Add(SetPickAgainClick);
        m_btnPetRepick?.Clicked.Add(SetRepickClick);
        m_RestorePet_Info?.SetActive(false);
    }

    public override void Open()
    {
        base.Open();
        if (ShopWindows.BuyPopup is { } buying && buying.IsVisible())
            buying.MakeWayForTheDraw();
        m_CoverBlack.SetActive(true);
        CNetHandler.s_Instance.cs_pet_list_req(false);
    }

    public override void Close()
    {
        if (ItemWindows.Manager?.GetWindow(UI_UID.Store_BuyPopup) is { } buying)
            buying.OnCloseButton();
        base.Close();
    }

    public void SetPetFusionResultData(
        List<uint> _ListData,
        uint _nVariousIndex,
        PetPickType _ePickType,
        uint _nExceptPetIndex,
        bool _blRestorePet
    )
    {
        m_RestorePet_Info?.SetActive(_blRestorePet);
        m_CoverBlack.SetActive(false);
        m_btnPetRepick?.SetActive(false);
        m_blRepickOn = false;
        // The result of a re-pick does not offer a further one.
        if (_ePickType != PetPickType.Repick)
            OfferRepick(_ListData);

        // Hidden before ShowTitleAndPrice, which shows it again for a Pick_Cash draw.
        // SetCheckSkipButton later takes its visibility as a condition for the repeat button.
        m_pvCost.SetActive(false);
        ShowTitleAndPrice(_ePickType, _nVariousIndex);
        m_nResultState = EResultState.RS_NONE;
        m_SkipButton.SetActive(true);
        m_SkipButton.SetTextField(CLocalization.GetValue("Text_Petpick_EventAll"));
        m_btnPetPickAgain.SetActive(false);
        // Has to come before the dealing, which fills only the cards it finds in the rows.
        MatchCards(_ListData.Count);
        m_ToggleGroup.TurnAllOff(notify: false);

        var main = _ListData.Take(MainRow).ToList();
        Run(ShowPetSlot(m_SlotParentObj, main, _ePickType, _nVariousIndex, _nExceptPetIndex));
        // The eleventh pet, at index 10, goes to the bonus card; any after it get no card.
        if (_ListData.Count > MainRow)
            Run(ShowPetSlot(m_BonusParent, [_ListData[MainRow]], _ePickType, _nVariousIndex, _nExceptPetIndex));
        m_BonusParent.Node.Parent?.SetActive(m_BonusParent.Node.Children.Count > 0);
    }

    public void SetSkipClick()
    {
        // Cards can also be started or opened singly, so their real state is checked first. If all
        // are spinning, the check moves the state to RE_EVENT, and this same press opens them.
        if (SetCheckSkipButton())
            return;

        switch (m_nResultState)
        {
            case EResultState.RE_EVENT:
                m_nResultState = EResultState.RE_OPENED;
                Run(ShowCardOpen());
                m_SkipButton.SetActive(false);
                break;
            case EResultState.RS_NONE:
                m_nResultState = EResultState.RE_EVENT;
                Run(EShowOpenEventAll());
                break;
        }
    }

    /// <summary>Whether every card is open; then the buttons that follow a draw appear.</summary>
    public bool SetCheckSkipButton()
    {
        var cards = Cards.ToList();
        // All is true for an empty list, so a popup without cards counts as fully open.
        bool allOpen = cards.All(card => card.GetCardOpen);
        bool allSpinning = cards.All(card => card.IsDoingOpenEvent() && !card.GetCardOpen);
        if (allOpen)
        {
            m_nResultState = EResultState.RE_OPENED;
            m_SkipButton.SetActive(false);
            // A repeat needs both the price on show and a purchase limit that is not yet used up.
            m_btnPetPickAgain.SetActive(m_pvCost.Node.IsActive && m_blPetPickAgain);
            m_btnPetRepick?.SetActive(m_blRepickOn && !MonarchWarManager.s_Instance.m_bMapIn);
            CNetData.s_Instance.m_listPetIndexForRedBullet.Clear();
            return true;
        }

        if (allSpinning)
        {
            m_nResultState = EResultState.RE_EVENT;
            m_SkipButton.SetTextField(CLocalization.GetValue("Text_Petpick_SkipAll"));
        }
        return false;
    }

    public void SetPickAgainClick()
    {
        if (m_storeData is not { } goods)
            return;

        // The purchase request goes out only after the player confirms the price, and it buys one.
        CMessageBox.CostShow(
            CLocalization.GetValue("msg_petPick_again"),
            CMessageBox.EButtonType.OkCancel,
            (uint)goods.Use_Money_Type,
            goods.Use_Money_Amount,
            0,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_store_buy_req(goods.Index, 1);
            }
        );
    }

    public void SetRepickClick()
    {
        ItemWindows.Manager?.OpenWindow<CUIPetRepickPopup>(UI_UID.PetRepickPopup);
        Close();
    }

    public void SetCloseClick() => OnCloseButton();

    public IEnumerator EShowOpenEventAll()
    {
        // Works on a copy of the list, because the rows may change during the pauses between
        // cards.
        foreach (var card in Cards.ToList())
        {
            if (card.GetCardOpen)
                continue;

            card.m_Toggle.IsOn = true;
            yield return Wait.Seconds(OpenPause);
        }
    }

    public IEnumerator ShowCardOpen()
    {
        foreach (var card in Cards.ToList())
        {
            // Looked up again after each pause, since a card may have opened by itself in the
            // meantime. Such a card costs no pause.
            if (card.GetCardOpen)
                continue;

            card.SkipCardEvent();
            yield return Wait.Seconds(OpenPause);
        }
        yield return null;
    }

    private static IEnumerable<CUIPetFusionResultSlot> CardsOf(Transform row) =>
        row.Node.Children.Select(child => child.Get<CUIPetFusionResultSlot>()).OfType<CUIPetFusionResultSlot>();

    /// <summary>The first result pet that may be re-picked lights the re-pick offer.</summary>
    private void OfferRepick(List<uint> pets)
    {
        foreach (uint pet in pets)
        {
            // A set Pet_RepickCheck rules the pet out, as does a grade without a row in the
            // re-pick table just below.
            if (!CGameTable.PetData.IsKey(pet) || CGameTable.PetData.GetValue(pet).Pet_RepickCheck)
                continue;
            if (!CGameTable.PetRePickData.IsKey((uint)CGameTable.PetData.GetValue(pet).Grade))
                continue;

            // The search ends at the first suitable pet even when the content is switched off;
            // then no offer is made.
            if (ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_PET_REPICK, true))
            {
                UISignal.SetSignal(UISignal.ESignalType.Btn_PetRepick, true);
                Hud.Main?.UIQuickMenu?.ShowPetRepickAlram(true);
                m_blRepickOn = true;
            }
            return;
        }
    }

    private void ShowTitleAndPrice(PetPickType type, uint various)
    {
        string key = type switch
        {
            >= PetPickType.Pick_Cash and <= PetPickType.Pick_Gold_Middle => "Text_PetStoreResultTitle",
            PetPickType.Fusion => "Text_PetFusionResultTitle",
            PetPickType.Repick => "Text_Repick",
            PetPickType.Fusion_Confirm => "Text_PetFailPick_ResultTitle",
            _ => "",
        };
        m_txtTitle?.Text = key.Length == 0 ? "" : CLocalization.GetValue(key);
        // Only for the store types is the number an index of goods, so the others must not reach
        // the lookup.
        if (type is < PetPickType.Pick_Cash or > PetPickType.Pick_Gold_Middle)
            return;

        RememberStoreGoods(various);
        if (type == PetPickType.Pick_Cash && m_storeData is { } goods)
        {
            var price = goods.Pet_Pick_Count >= 1 ? goods.Use_Money_Type : EPropertType.NONE;
            m_pvCost.SetActive(true);
            m_pvCost.SetProperty(goods.Item_Name, price, goods.Use_Money_Amount, true);
        }
    }

    private void RememberStoreGoods(uint goodsIndex)
    {
        if (CGameTable.StoreData.GetValue(goodsIndex) is not { } goods)
            return;

        m_storeData = goods as CGameTable.SStoreDataInMoney;
        if (m_storeData is null)
            return;

        // A limit below 1 means no limit. With a limit of 3, two purchases so far allow a repeat
        // and three do not; the count comes from the purchase popup, so without its goods no
        // repeat is offered.
        if (m_storeData.Max_Buy_Count < 1)
        {
            m_blPetPickAgain = true;
        }
        else if (ItemWindows.Manager?.GetWindow(UI_UID.Store_BuyPopup) is CUIStorePopupBuyInfo { Goods: { } bought })
        {
            Log.Info(
                $"SetPetFusionResultData() m_storeData.Max_Buy_Count = {m_storeData.Max_Buy_Count}, buyinfo.m_storeData.m_nBuyCount = {bought.m_nBuyCount}"
            );
            m_blPetPickAgain = bought.m_nBuyCount < m_storeData.Max_Buy_Count;
        }
        else
        {
            m_blPetPickAgain = false;
        }
    }

    /// <summary>Ten cards in the main row and one in the bonus row at the most; the rest go.</summary>
    private void MatchCards(int pets)
    {
        int cards = m_SlotParentObj.Node.Children.Count;
        if (cards < pets)
        {
            // Going from 4 cards to 11 pets, places 4 to 9 fill the main row and place 10 makes
            // the bonus card, unless one is already there.
            for (int place = cards; place < pets; place++)
            {
                if (place < MainRow)
                    CUIUtile.AddChild(m_SlotParentObj, m_PetFusionResultSlot.Node);
                else if (m_BonusParent.Node.Children.Count == 0)
                    CUIUtile.AddChild(m_BonusParent, m_PetFusionResultSlot.Node).Transform.LocalPosition = Vector3.Zero;
            }
            return;
        }

        // The main row holds ten at the most, so eleven pets never get here, and a bonus card left
        // from an earlier draw can go.
        while (m_SlotParentObj.Node.Children.Count > pets)
            DestroyCard(m_SlotParentObj.Node.Children[^1]);
        foreach (var bonus in m_BonusParent.Node.Children.ToList())
            DestroyCard(bonus);
    }

    private static void DestroyCard(SceneObject card)
    {
        // Leaves the toggle group first, so that the group does not keep the toggle of a destroyed
        // card.
        if (card.Get<CUIPetFusionResultSlot>() is { } slot)
            slot.m_Toggle.Group = null;
        // The removal must be immediate: MatchCards counts the children again after each call and
        // would otherwise pick the same card.
        card.DestroyNow();
    }
}
