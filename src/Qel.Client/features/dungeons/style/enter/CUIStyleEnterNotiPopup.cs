using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>The room has started: a short countdown with an alarm, and then into the dungeon, unless it is cancelled.</summary>
public sealed class CUIStyleEnterNotiPopup : CUIPopup
{
    public enum EState
    {
        NONE,
        COUNTDOWN,
        END,
    }

    public Label m_txtDungeonDesc;
    public Label m_txtCountdown;
    public Button m_btnEnter;
    public Button m_btnCancel;
    public float m_fSoundInterval = 2;
    public float m_fRemainTime;
    public EState m_eState;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.StyleDungeonEnterPopup;
        UseEscape = true;
        base.UIInitial();
        m_btnEnter.Clicked.Set(AcceptDungeonEnter);
        m_btnCancel.Clicked.Set(() =>
        {
            StyleDungeonHelper.ExitRoom();
            Close();
        });
    }

    /// <summary>A start that finds the player in no room of a known dungeon leads nowhere, and shows nothing.</summary>
    public override void Open()
    {
        uint map = Data.StyleDungeonData.MyRoom.m_nMapIndex;
        if (
            !StyleDungeonHelper.AmIEnteredRoom()
            || !StyleDgUIDataManager.s_Instance.TryGetDungeonUIData(map, out var info)
        )
        {
            base.Open();
            Close();
            return;
        }

        m_txtDungeonDesc.Text = CLocalization.Format("Text_StyleDunEnterPopupDesc", info.strDunName);
        m_fRemainTime = StyleDungeonHelper.STYLE_ENTER_COUNTDOWN_TIME;
        m_eState = EState.COUNTDOWN;
        ShowCountdown();
        base.Open();

        // The alarm stops with the countdown, and with the popup.
        Run(SoundAlarm());
    }

    public override void Close()
    {
        m_fRemainTime = 0;
        m_eState = EState.NONE;
        base.Close();
    }

    public override bool Escape()
    {
        StyleDungeonHelper.ExitRoom();
        return base.Escape();
    }

    /// <summary>Into the room's dungeon. A room that is gone meanwhile leads nowhere, and the popup only closes.</summary>
    public void AcceptDungeonEnter()
    {
        uint map = Data.StyleDungeonData.MyRoom.m_nMapIndex;
        if (Quests is { } quests)
            quests.EndQuest(0);
        StyleDungeonHelper.ClearRoomInfo();
        if (map != 0 && Me is { } me)
            Net.EnterZone(map, 0, me.Transform.Position);
        Close();
    }

    public void CancelDungeonEnter() => StyleDungeonHelper.ExitRoom();

    public void PlayMatchSound() => CUISoundManager.Play(CUISoundManager.ESoundType.AlarmBossDungeonMatch, true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_eState == EState.COUNTDOWN)
        {
            m_fRemainTime -= Clock.RealDelta;
            ShowCountdown();
            if (m_fRemainTime <= 0)
                m_eState = EState.END;
        }
        else if (m_eState == EState.END)
        {
            m_txtCountdown.Text = "0";
            AcceptDungeonEnter();
        }
    }

    private void ShowCountdown() => m_txtCountdown.Text = $"{MathF.Max(0, m_fRemainTime):n0}";

    private IEnumerator SoundAlarm()
    {
        while (m_eState == EState.COUNTDOWN)
        {
            PlayMatchSound();
            yield return Wait.RealSeconds(m_fSoundInterval);
        }
    }
}
