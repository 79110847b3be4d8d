/*
 * Drives the result popup as a state machine: each assignment to State leads to OnChangeState,
 * which sets the widgets and starts the next step. The usual path is WAIT_START, OPEN_WIDGET,
 * PLAYING_FIRST, END_FIRST, and, if a second pick is bought, WAIT_RESPONSE, PLAYING_SECOND,
 * END_SECOND. The roulette's callback makes the move from playing to end, whether it runs out or
 * is skipped. The action button changes meaning with the state: skip, offer a second pick, or
 * close. m_nCurResultItemIndex names the item that the current roulette must land on.
 */
namespace Qel;

// What each state shows, and what the two buttons do in it.
public sealed partial class CUIItemComposeResultPopup
{
    private void OnChangeState(EState state)
    {
        Log.Info($"state change: {state}");
        var open = m_widgetOpen;
        switch (state)
        {
            case EState.WAIT_START:
                m_txtReceived.Text = "";
                m_widgetWait.goParent.SetActive(true);
                open.goParent.SetActive(false);
                ShowButtons(false);
                break;
            case EState.OPEN_WIDGET:
                m_widgetWait.goParent.SetActive(false);
                open.goParent.SetActive(true);
                ShowButtons(false);
                // The delay can outlast the state, so StartIfStillOpening tests it again before
                // the first roulette begins.
                After(m_value.fStartDelay, StartIfStillOpening);
                break;
            case EState.PLAYING_FIRST:
                // Closing is offered again only by ShowEnd, once the pick is known.
                open.btnCloseTop.SetActive(false);
                StartRoulette(EState.END_FIRST);
                break;
            case EState.PLAYING_SECOND:
                open.btnCloseTop.SetActive(false);
                open.listHighestGradeEffect.ForEach(entry => entry.obj.SetActive(false));
                StartRoulette(EState.END_SECOND);
                break;
            case EState.END_FIRST:
                ShowEnd("Btn_ItemCompose_Addition_Acquisition", CUIItemComposeResultSlot.EState.FIRST_CHOICE);
                break;
            case EState.END_SECOND:
                ShowEnd("CloseButton", CUIItemComposeResultSlot.EState.SECOND_CHOICE);
                break;
        }

        // Only WAIT_RESPONSE locks the buttons; having no case above, it leaves the rest of the
        // view as it was.
        bool usable = state != EState.WAIT_RESPONSE;
        open.btnAction.Interactable = usable;
        open.btnCloseTop.Interactable = usable;
    }

    private void StartIfStillOpening()
    {
        if (State == EState.OPEN_WIDGET)
            State = EState.PLAYING_FIRST;
    }

    private void ShowButtons(bool shown)
    {
        m_widgetOpen.btnCloseTop.SetActive(shown);
        m_widgetOpen.btnAction.SetActive(shown);
    }

    private void StartRoulette(EState endState)
    {
        if (ResultPosition() is not { } position)
        {
            Log.Error("result item index error.");
            return;
        }

        m_widgetOpen.effRoulette.SetActive(true);
        // The end state is reached only through this callback, so the roulette decides when the
        // pick is shown.
        m_effectCtrl.Play(position, IsHighGrade, () => State = endState);
        m_widgetOpen.btnAction.SetActive(true);
        SetActionText("Btn_ItemCompose_Effect_Skip");
    }

    private void ShowEnd(string actionText, CUIItemComposeResultSlot.EState mark)
    {
        // Starts the hold that OnClickAction enforces: an end shown at 10.0 with a hold of 0.5
        // ignores action presses until 10.5.
        m_fActionFreeAt = Clock.RealTime + m_value.fActionHold;
        ShowButtons(true);
        SetActionText(actionText);
        m_widgetOpen.effRoulette.SetActive(false);
        // Copied now, because the marking runs a frame later and must use the item this end was
        // shown for.
        uint received = m_nCurResultItemIndex;
        // A frame later, so that the marker is gone before the pick lights up.
        Run(MarkNextFrame(received, mark));
    }

    private System.Collections.IEnumerator MarkNextFrame(uint received, CUIItemComposeResultSlot.EState mark)
    {
        yield return null;
        if (Array.Find(m_widgetOpen.arrSlot, slot => slot.GetItemIndex() == received) is { } picked)
            picked.State = mark;
        NameThePicks();
    }

    /// <summary>An icon alone does not tell two candidates alike apart, so the picks are named.</summary>
    private void NameThePicks()
    {
        // Each part adds one name or none, so after the first pick the array has one entry and the
        // single-name text is used; after both it can have two.
        string[] names =
        [
            .. PickedName(CUIItemComposeResultSlot.EState.FIRST_CHOICE),
            .. PickedName(CUIItemComposeResultSlot.EState.SECOND_CHOICE),
        ];
        m_txtReceived.Text = names switch
        {
            [var first] => CLocalization.Format("Text_ItemCompose_Received", first),
            [var first, var second] => CLocalization.Format("Text_ItemCompose_ReceivedBoth", first, second),
            _ => "",
        };
    }

    /// <summary>
    /// Yields nothing when no slot has the mark or the item table lacks the item.
    /// </summary>
    private IEnumerable<string> PickedName(CUIItemComposeResultSlot.EState mark)
    {
        var picked = Array.Find(m_widgetOpen.arrSlot, slot => slot.State == mark);
        if (picked is not null && CGameTable.ItemData.Find(picked.GetItemIndex()) is { } row)
            yield return row.Name;
    }

    private void OnClickAction()
    {
        // The two states form one pattern, so the time test applies to both of them.
        if (State is EState.END_FIRST or EState.END_SECOND && Clock.RealTime < m_fActionFreeAt)
        {
            Log.Info("A press on the action button as the pick was shown is taken as meant for Skip.");
            return;
        }

        switch (State)
        {
            case EState.PLAYING_FIRST or EState.PLAYING_SECOND:
                SkipRoulette();
                break;
            case EState.END_FIRST:
                OfferSecondPick();
                break;
            case EState.END_SECOND:
                Close();
                break;
        }
    }

    private void OnClickCloseTop()
    {
        if (State is EState.END_FIRST or EState.END_SECOND)
            Close();
    }

    private void SkipRoulette()
    {
        if (ResultPosition() is not { } position)
            return;

        // Worked out before Skip, from the roulette that is playing now.
        var endState = State == EState.PLAYING_FIRST ? EState.END_FIRST : EState.END_SECOND;
        m_effectCtrl.Skip(position, IsHighGrade, () => State = endState);
    }

    private void OfferSecondPick()
    {
        // Adds up, for each material of the last request, the one-more price of its grade's row:
        // six materials at 10 each cost 60. The answer handler checks against this same figure.
        int price = ItemComposeHelper.GetCurrentOneMorePrice(ItemComposeHelper.s_Instance.m_listMaterialIndex);
        CMessageBox.QuestCostShow(
            CLocalization.GetValue("Msg_ItemCompose_Addiction_Acquistion_Confirm"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            price,
            CMessageBox.EButtonType.OkCancel,
            EPropertType.DIA,
            answer =>
            {
                // The state is tested again because the popup may have moved on while the question
                // was open.
                if (answer != CMessageBox.EButtonResult.Ok || State != EState.END_FIRST)
                    return;

                // Dia equal to the price is enough.
                if (CNetData.s_Instance.m_PropertyData.Dia < price)
                {
                    CMessageBox.Show(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
                    return;
                }

                CNetHandler.s_Instance.cs_item_compose_second_req();
                // Locks both buttons, so a second press cannot send the request twice.
                State = EState.WAIT_RESPONSE;
            }
        );
    }

    /// <summary>Where the received item stands among the slots not picked yet.</summary>
    private int? ResultPosition()
    {
        // Counts among the active slots, not in arrSlot: if the first of three slots is inactive,
        // the item in the third gets position 1.
        int position = m_widgetOpen
            .GetActiveSlots()
            .ToList()
            .FindIndex(slot => slot.GetItemIndex() == m_nCurResultItemIndex);
        return position < 0 ? null : position;
    }

    /// <summary>
    /// A grade equal to the expected maximum already counts as high.
    /// </summary>
    private bool IsHighGrade => ItemComposeHelper.GetGrade(m_nCurResultItemIndex) >= m_eExpectedMaxGrade;

    private void SetActionText(string key) => m_txtAction.Text = CLocalization.GetValue(key);
}
