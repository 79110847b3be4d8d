/*
 * Asks the player to confirm a re-pick and sends the request. SetPopup fills the view from the pet
 * and re-pick tables and keeps the chance in m_repickInfo, which OnPickAgain needs for the uid and
 * pet index it sends. The notice is a second layer on top, and OnEscape tells its caller whether
 * that layer took the key or the popup itself is still to be closed.
 */
namespace Qel;

/// <summary>The question before a re-pick: the pet given up and the price of the next draw.</summary>
public sealed class CUIPetRepickAgreePopup : Component
{
    public Label m_txtComment;
    public CUIPetCardBase m_petCard;
    public Label m_txtNeedCost;
    public Image m_imgCostType;
    public Label m_txtCostValue;
    public Button m_btnRepickOk;
    public Button m_btnRepickCancel;
    public Button m_btnNotice;
    public SceneObject m_goNoticePopup;

    public CNetData.CPetRepickInfo? m_repickInfo;

    public void SetPopup(CNetData.CPetRepickInfo _repickInfo)
    {
        // Both table checks come before the popup is shown or m_repickInfo changes, so a missing
        // row leaves the popup as it was.
        if (!CGameTable.PetData.IsKey(_repickInfo.m_nPetIndex))
        {
            Log.Error($"No petData. index : {_repickInfo.m_nPetIndex}");
            return;
        }

        var pet = CGameTable.PetData.GetValue(_repickInfo.m_nPetIndex);
        if (!CGameTable.PetRePickData.IsKey((uint)pet.Grade))
        {
            Log.Error($"No petRepickData. index : {(int)pet.Grade}");
            return;
        }

        SetActive(true);
        m_repickInfo = _repickInfo;
        m_txtComment.Text = CLocalization.Format("msg_pet_repick_ask", _repickInfo.m_nRepickCount, pet.Name);
        m_petCard.SetPetData(_repickInfo.m_nPetIndex);
        var repick = CGameTable.PetRePickData.GetValue((uint)pet.Grade);
        m_txtNeedCost.Text = CLocalization.GetValue(
            repick.Money_Type == EPropertType.DIA ? "Text_NeedDia" : "Text_NeedPropert"
        );
        m_imgCostType.Sprite = Propert.ItemIcon(repick.Money_Type);
        // m_nRepickCount is the number of re-picks left, so the difference is the number already
        // used and indexes the price list. With 3 allowed and 2 left, next is 1 and the second
        // price shows. An index outside the list shows a dash.
        int next = repick.Re_Pick_Count - _repickInfo.m_nRepickCount;
        m_txtCostValue.Text =
            next >= 0 && next < repick.Money_Values.Count
                ? StringHelper.GroupSeparator(repick.Money_Values[next])
                : "-";
    }

    public void OnPickAgain()
    {
        if (m_repickInfo is { } chance)
            CNetHandler.s_Instance.cs_pet_repick_req(chance.m_nRepickUID, chance.m_nPetIndex);
        // Hides at once, without waiting for the server's answer.
        SetActive(false);
    }

    public void OnPickCancel() => SetActive(false);

    /// <summary>The back key hides the notice first; true when it did.</summary>
    public bool OnEscape()
    {
        if (!m_goNoticePopup.IsActive)
            return false;

        m_goNoticePopup.SetActive(false);
        return true;
    }

    protected override void OnCreate()
    {
        m_btnRepickOk.Clicked.Add(OnPickAgain);
        m_btnRepickCancel.Clicked.Add(OnPickCancel);
        m_btnNotice.Clicked.Add(() => m_goNoticePopup.SetActive(true));
        m_goNoticePopup.SetActive(false);
    }
}
