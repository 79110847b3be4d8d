using System.Collections;

namespace Qel;

/// <summary>The panel of the goods bought for real money, which wait there until the player takes them.</summary>
public sealed class CUIStoreStorage : Base
{
    /// <summary>A list that never comes must not keep the busy circle turning.</summary>
    private const float ListPatienceSeconds = 10;

    public Button m_btnClose;
    public Button m_btnTakeAll;
    public Label m_txtCount;
    public SceneObject? m_txtEmptyNotice;
    public CUIScrollViewBaseUint m_scrollView;

    private readonly List<CNetData.CStoreStorageData> m_listStorage = [];
    private bool m_blResListAck = true;

    public bool ResListACK => m_blResListAck;

    public bool IsShown => Node.IsActive;

    public IReadOnlyList<CNetData.CStoreStorageData> Entries => m_listStorage;

    protected override void OnCreate()
    {
        m_scrollView.OnGetItem = OnGetItem;
        m_btnClose.Clicked.Add(ClosePopup);
        m_btnTakeAll.Clicked.Add(() => AskToTake(() => Run(TakeAll())));
    }

    /// <summary>Goods that leave the safebox cannot be refunded, so the player is asked first.</summary>
    public static void AskToTake(Action take) =>
        CMessageBox.Show(
            CLocalization.GetValue("msg_goods_take_confirm"),
            CLocalization.GetValue("Text_Goods_Take_Title"),
            CMessageBox.EButtonType.OkCancel,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    take();
            }
        );

    public CBaseScrollItem? OnGetItem(int _nIndex) => m_listStorage.ElementAtOrDefault(_nIndex);

    public void OpenPopup()
    {
        Node.SetActive(true);
        Run(WaitForList());
    }

    public void ClosePopup() => Node.SetActive(false);

    /// <summary>Asks for the list unless an earlier request is still out.</summary>
    public void ReqStorageList()
    {
        if (!m_blResListAck)
            return;

        m_blResListAck = false;
        m_listStorage.Clear();
        ShowTakeAll();
        CNetHandler.s_Instance.cs_safebox_list_req();
    }

    /// <summary>Asks for the list again whatever is out.</summary>
    public void SetStorageList()
    {
        m_blResListAck = true;
        ReqStorageList();
    }

    /// <summary>
    /// A complete list answer holds the whole safebox, so it takes the place of what the panel shows: a copy of it, or
    /// the late answer to an earlier request, lists nothing twice.
    /// </summary>
    public void ResStorageList(List<CNetData.CStoreStorageData> _list)
    {
        m_listStorage.Clear();
        m_listStorage.AddRange(_list);
        ShowEntries();
        m_blResListAck = true;
        UpdateAlart();
    }

    /// <summary>A refused list ends the wait; the panel shows what it had.</summary>
    public void EndListWait() => m_blResListAck = true;

    public void RemoveGoods(CNetData.CStoreStorageData _data)
    {
        m_listStorage.Remove(_data);
        ShowEntries();
        UpdateAlart();
    }

    public void UpdateAlart()
    {
        m_txtEmptyNotice?.SetActive(m_listStorage.Count == 0);
        UISignal.SetSignal(UISignal.ESignalType.Tap_Store_Storage, m_listStorage.Count > 0);
    }

    public bool IsExistStoreStorageList(uint _nIndex) => m_listStorage.Exists(entry => entry.m_nStoreIndex == _nIndex);

    private void ShowEntries()
    {
        m_scrollView.SetListItems(m_listStorage.Count);
        m_txtCount.Text = CLocalization.Format("Text_StoreTotalCount", m_listStorage.Count);
        ShowTakeAll();
    }

    /// <summary>Taking all is offered only when something waits.</summary>
    private void ShowTakeAll() => m_btnTakeAll.Interactable = m_listStorage.Count > 0;

    private IEnumerator WaitForList()
    {
        using var circle = CLoading.HoldCircle();
        ReqStorageList();
        float giveUpAt = Clock.RealTime + ListPatienceSeconds;
        while (!m_blResListAck && Clock.RealTime < giveUpAt)
            yield return null;
        m_blResListAck = true;
    }

    private IEnumerator TakeAll()
    {
        using var circle = CLoading.HoldCircle();
        yield return Run(CNetHandler.s_Instance.ReqStoreStorageTakeAll(m_listStorage));
        if (CNetHandler.s_Instance.m_blStorageTakeResult)
        {
            m_listStorage.Clear();
            ShowEntries();
            UpdateAlart();
        }
        else
        {
            ReqStorageList();
        }
    }
}
