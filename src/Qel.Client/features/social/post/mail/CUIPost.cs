using static Qel.HudContext;

namespace Qel;

/// <summary>The list of mails. A hidden row is free for the next mail.</summary>
public sealed class CUIPost : CUIGroupView
{
    private const float ListInterval = 3;

    public ScrollView m_scPost;
    public CUIPostSlot m_postSlot;
    public Label m_txtPostCount;
    public Button m_btnGetAllPost;
    public SceneObject m_txtNoPost;

    private float m_fLastListReqTime = float.NegativeInfinity;
    private CUIPostSlot? m_postSlotReceiver;
    private int m_nShownCount = -1;

    /// <summary>When a mail taken last left the list, and its row: the rows from there on moved up.</summary>
    private float m_fMovedAt = float.NegativeInfinity;
    private int m_nMovedFrom;

    private IReadOnlyList<SceneObject> Rows => m_scPost.Content!.Node.Children;
    private int MailCount => Rows.Count(row => row.IsActive);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_btnGetAllPost.Clicked.Add(ReqTakeAllPost);
    }

    public override void SetVisible(bool blVisible)
    {
        if (blVisible == IsVisible())
            return;

        base.SetVisible(blVisible);
        if (blVisible)
            ReqPostList(false);
    }

    public void ReqPostList(bool _blImmediately)
    {
        if (!_blImmediately && Clock.Time - m_fLastListReqTime < ListInterval)
            return;

        m_fLastListReqTime = Clock.Time;
        foreach (var row in Rows)
            row.SetActive(false);
        CLoading.Circle = true;
        Net.cs_post_box_list_req();
    }

    /// <summary>
    /// A mail already on show is drawn again in its own row, so that a list or a notice that a server repeats lists
    /// nothing twice.
    /// </summary>
    public void AddPost(CNetData.CPostBoxData mail)
    {
        var row = RowShowing(mail.m_lPostID) ?? CUIUtile.GetPool(m_scPost.Content!, m_postSlot);
        row.SetActive(true);
        row.SetSlot(this, mail);
    }

    private CUIPostSlot? RowShowing(ulong postId) =>
        postId == 0
            ? null
            : Rows.Where(row => row.IsActive)
                .Select(row => row.Get<CUIPostSlot>())
                .FirstOrDefault(slot => slot?.PostID == postId);

    /// <returns>False while another mail is being taken.</returns>
    public bool ReqTakePost(CUIPostSlot row)
    {
        if (m_postSlotReceiver is not null || HasSlidUnderThePointer(row))
            return false;

        m_postSlotReceiver = row;
        Net.cs_post_box_receive_req(row.PostID);
        return true;
    }

    /// <summary>
    /// A press on a row that moved up too lately to have been seen was the second of two on the mail taken before it.
    /// </summary>
    private bool HasSlidUnderThePointer(CUIPostSlot row) =>
        Clock.RealTime - m_fMovedAt < SeeingTime.Seconds && row.Node.SiblingIndex >= m_nMovedFrom;

    public void ResTakePost()
    {
        if (m_postSlotReceiver is { } taken)
            (m_fMovedAt, m_nMovedFrom) = (Clock.RealTime, taken.Node.SiblingIndex);
        m_postSlotReceiver?.ResTakePost();
        m_postSlotReceiver = null;
        UISignal.SetSignal(UISignal.ESignalType.Btn_Post, MailCount > 0);
    }

    public void ResTakeFail()
    {
        m_postSlotReceiver?.ResTakeFail();
        m_postSlotReceiver = null;
    }

    public void ReqTakeAllPost() => Net.cs_post_box_receive_all_req();

    public void ResTakeAllPost()
    {
        Toast("msg_get_all_post");
        ReqPostList(true);
    }

    public void ResTakeSomePost() => ReqPostList(true);

    protected override void OnUpdate()
    {
        int count = MailCount;
        if (count == m_nShownCount)
            return;

        m_nShownCount = count;
        m_txtPostCount.Text = CLocalization.Format("Text_PostCount", count, CNetData.MAX_POST_LIST);
        m_btnGetAllPost.Interactable = count > 0;
        m_txtNoPost.SetActive(count == 0);
    }
}
