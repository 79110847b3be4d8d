/*
 * Shows one re-pick chance as a row of the scroll list. OnUpdateViews binds the chance, stores it
 * in m_repickInfo and works out the time left at that moment. The buttons act on the stored
 * chance: drawing again goes through the agree popup, keeping the pet through a message box, and
 * the preview opens the collection window. After the deadline the chance can no longer be drawn
 * again, but the pet can still be confirmed.
 */
using System.Globalization;

namespace Qel;

/// <summary>A chance to re-pick one pet: its card, the time left, and the buttons to draw again or keep it.</summary>
public sealed class CUIPetRepickSlot : CUIScrollSlotBase
{
    /// <summary>
    /// Days, Hours and Seconds tell SpanFormat which unit to start with, and ShownUnits how many
    /// units to write.
    /// </summary>
    private const int Days = 0;
    private const int Hours = 1;
    private const int Seconds = 3;
    private const int ShownUnits = 2;

    public CUIPetCardBase m_petCard;
    public Button m_btnAgain;
    public Label m_txtAgain;
    public Button m_btnConfirm;
    public Label m_txtConfirm;
    public Button m_btnCollectionPreview;
    public CUIPetRepickAgreePopup? m_goAgreePopup;

    public CNetData.CPetRepickInfo? m_repickInfo;

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        // An item of another type, or null, leaves the row as it was.
        if (_item is not CNetData.CPetRepickInfo chance)
            return;

        m_repickInfo = chance;
        m_petCard.SetPetData(chance.m_nPetIndex);
        long left = GameTimer.GetServerRemainTime(chance.m_tExpireDate, 0);
        string confirm = CLocalization.GetValue("Text_Confirm");
        // Exactly 0 seconds left already counts as expired.
        if (left > 0)
        {
            m_txtConfirm.Text = CGameUtility.Concat(confirm, " <color=red>(", TimeLeft(left), ")</color>");
            m_txtAgain.Text = CLocalization.Format(
                "Text_PetRepickAgain",
                chance.m_nRepickCount.ToString("0", CultureInfo.InvariantCulture)
            );
            CGameUtility.SetButtonActive(m_btnAgain, true, true);
        }
        else
        {
            m_txtConfirm.Text = confirm;
            m_txtAgain.Text = CLocalization.Format("Text_PetRePickExpired");
            CGameUtility.SetButtonActive(m_btnAgain, false, true);
        }
    }

    /// <summary>
    /// Needs m_repickInfo to be set; the click handler in OnCreate checks that, and that a re-pick
    /// is left, before it calls.
    /// </summary>
    public void OnPickAgain() => m_goAgreePopup?.SetPopup(m_repickInfo!);

    public void OnPickConfirm()
    {
        // The local copy is what the answer below uses, so the uid sent belongs to the chance that
        // was asked about, even if the row is bound to another one while the box is open.
        if (m_repickInfo is not { } chance)
            return;

        CMessageBox.Show(
            CLocalization.GetValue("msg_pet_repick_confirm"),
            CLocalization.GetValue("Text_Pet_Repick_Confirm_Title"),
            CMessageBox.EButtonType.OkCancel,
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_pet_repick_pix_req(chance.m_nRepickUID);
            }
        );
    }

    protected override void OnCreate()
    {
        // Without an assigned popup the row borrows the one of the re-pick window. If that window
        // does not exist the field stays null and OnPickAgain does nothing.
        m_goAgreePopup ??= ItemWindows.Existing<CUIPetRepickPopup>(UI_UID.PetRepickPopup)?.m_PetRepickAgreePopup;
        m_btnAgain.Clicked.Add(() =>
        {
            if (m_repickInfo is { m_nRepickCount: > 0 })
                OnPickAgain();
        });
        m_btnConfirm.Clicked.Add(OnPickConfirm);
        m_btnCollectionPreview.Clicked.Add(OpenCollections);
    }

    /// <summary>A day or more in days and hours; under a minute in seconds; else in hours and minutes.</summary>
    private static string TimeLeft(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // 90,000 seconds is a day and an hour and takes the first branch; 59 takes the seconds
        // branch; 60 and 3,599 take the last one.
        return span.TotalDays >= 1 ? StringHelper.SpanFormat(span, Days, ShownUnits)
            : span.TotalSeconds < 60 ? StringHelper.SpanFormat(span, Seconds, 1)
            : StringHelper.SpanFormat(span, Hours, ShownUnits);
    }

    private void OpenCollections()
    {
        if (m_repickInfo is not { } chance)
            return;

        ItemWindows
            .Manager?.OpenWindow<CUIPetCollectionPreviewPopup>(UI_UID.PetCollectionPreviewPopup)
            ?.ShowCollectData(chance.m_nPetIndex);
    }
}
