using System.Collections;

namespace Qel;

// A dissolve from the button's press to the last material listed.
public sealed partial class CUIDissolve
{
    /// <summary>After the first material, the rest come this many at a time.</summary>
    private const int ResultsPerStep = 10;

    private const float ResultStepSeconds = 0.1f;

    /// <summary>The effect has begun and the request is not sent yet.</summary>
    private bool m_blAwaitingSend;

    /// <summary>The request is out and its answer has not come.</summary>
    private bool m_blAwaitingAnswer;

    /// <summary>Lists the materials obtained. It runs on the network handler, so a closed window still takes them.</summary>
    public IEnumerator ResDissolve(List<CNetData.CItemData> _listItem)
    {
        m_blAwaitingAnswer = false;
        m_txtResultNotice.SetActive(false);
        for (int i = 0; i < _listItem.Count; i++)
        {
            if (!this.IsAlive)
                yield break;

            AddorUpdateSlot(_listItem[i], true, 1);
            if (i % ResultsPerStep == 0)
                yield return Wait.Seconds(ResultStepSeconds);
        }

        if (!this.IsAlive)
            yield break;

        m_blEndFx = true;
        RefreshButton();
    }

    public void ResFail(int nRet)
    {
        Log.Info($"Dissolving failed: {nRet}");
        m_blAwaitingAnswer = false;
        m_blEndFx = true;
        RefreshButton();
    }

    public void ReqDissolve()
    {
        RemoveItems();
        RemoveMaterials();
        List<ulong> units = [];
        foreach ((ulong uid, CUIDissolveItemSlot row) in m_dicItems)
        {
            Bag?.UpdateSelectItem(uid, false);
            units.AddRange(Enumerable.Repeat(uid, Math.Max(1, row.GetCount())));
        }

        m_dicItems.Clear();
        m_SelectItem_UID = 0;
        UpdateRegistCount();
        CNetHandler.s_Instance.cs_item_dissolve_req(units);
        m_blAwaitingAnswer = true;
    }

    public void ReqDissolveRune()
    {
        RemoveItems();
        RemoveMaterials();
        Runes?.ClearAllSelectedIcon();
        List<uint> units = [];
        foreach ((uint rune, CUIDissolveItemSlot row) in runeSavedItems)
            units.AddRange(Enumerable.Repeat(rune, Math.Max(1, row.GetCount())));

        runeSavedItems.Clear();
        m_SelectItem_UID = 0;
        UpdateRegistCount();
        CNetHandler.s_Instance.cs_rune_dissolve_req(units);
        m_blAwaitingAnswer = true;
    }

    /// <summary>
    /// An answer that the failed line lost does not come with the reconnect, so the window stops waiting for it and
    /// lifts its cover. Should it come after all, it is listed as usual.
    /// </summary>
    private void OnLineChanged(bool isDown)
    {
        if (!isDown || !m_blAwaitingAnswer)
            return;

        m_blAwaitingAnswer = false;
        m_blEndFx = true;
        RefreshButton();
    }

    public IEnumerator EDissolveFx()
    {
        m_goFxDissolve.SetActive(true);
        yield return Wait.Seconds(m_fLeftEventDelay);

        foreach (var row in Rows(m_scItems))
            row.SetActive(false);
        yield return Wait.Seconds(m_fRightEventDelay);

        m_blAwaitingSend = false;
        if (!IsVisible())
            CancelDissolve();
        else if (m_dicItems.Count > 0)
            ReqDissolve();
        else
            ReqDissolveRune();

        m_endFxDissolve.SetActive(true);
        After(Math.Max(0, m_fEventTime - m_fLeftEventDelay - m_fRightEventDelay), EndFx);
    }

    public void EndFx()
    {
        m_goFxDissolve.SetActive(false);
        m_endFxDissolve.SetActive(false);
    }

    private void StartDissolve()
    {
        if (!m_blEndFx || m_nLastCount <= 0)
            return;

        m_blEndFx = false;
        m_blAwaitingSend = true;
        m_btnDissolve.Interactable = false;
        m_scItems.VerticalPosition = 1;
        Run(EDissolveFx());
    }

    /// <summary>Hiding the window ends its routines: a dissolve not sent by then is dropped, and the cover lifted.</summary>
    private void DropUnsentDissolve()
    {
        if (!m_blAwaitingSend)
            return;

        StopRoutines();
        m_blAwaitingSend = false;
        CancelDissolve();
        EndFx();
    }

    private void CancelDissolve()
    {
        CNotice.Show(CLocalization.GetValue("Text_DissolveCancel"));
        m_blEndFx = true;
    }
}
