using System.Collections;

namespace Qel;

/// <summary>Shows a skill that has just been learnt.</summary>
public sealed class CUISkillGain : CUIWindow
{
    public Label m_txtSkill;
    public Image m_imgSkill;
    public float m_fCloseTime = 3;

    private Routine? m_coClose;

    public CUISkillGain() => UseEscape = false;

    private static CUIManager Windows => CUIManager.s_Instance;

    public void Show(uint skillIndex)
    {
        if (CGameTable.PlayerSkill.GetValue(skillIndex) is not { } skill)
            return;

        m_txtSkill.Text = CLocalization.Format("msg_skill_gain", skill.Name);
        m_imgSkill.Sprite = CSpriteAtlas.GetSkillSprite(skill.Icon);
        if (!IsBandTaken)
        {
            Open();
            return;
        }

        WaitForBand();
    }

    /// <summary>
    /// A new title or a finished collection is told in this banner's band: one on screen steps aside for it, and comes
    /// back with its full time when the band is free.
    /// </summary>
    public void GiveWay()
    {
        if (IsVisible())
            WaitForBand();
    }

    /// <summary>A second skill shown meanwhile keeps the close time of the first.</summary>
    public override void Open()
    {
        base.Open();
        if (m_coClose is null or { IsDone: true })
            m_coClose = Run(ECloseWhenSeen());
    }

    public override void Close()
    {
        StopClosing();
        base.Close();
    }

    /// <summary>
    /// Closes the banner once it has been seen for its time. While the toasts that opened before it fill the stack, it
    /// waits its turn, unseen.
    /// </summary>
    private IEnumerator ECloseWhenSeen()
    {
        var group = Node.GetOrAdd<UiGroup>();
        var stack = Node.Require<ToastStack>();
        SetShown(group, true);
        yield return SeenTime.Wait(
            m_fCloseTime,
            () => stack.IsWaiting,
            () => SetShown(group, false),
            () => SetShown(group, true)
        );
        m_coClose = null;
        Close();
    }

    private static void SetShown(UiGroup group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        HudCovers.Changed();
    }

    private void StopClosing()
    {
        m_coClose?.Stop();
        m_coClose = null;
    }

    /// <summary>
    /// A quest's rewards often bring the level that teaches the skill, and the level can bring a title: each of those
    /// banners takes the middle of the screen, so this one waits for them, as the level's banner does. So do the large
    /// pictures of a cleared dungeon and of the world boss's end, whose experience teaches skills too and which would
    /// cover this band.
    /// </summary>
    private static bool IsBandTaken =>
        Windows.IsVisible(UI_UID.RewardPopup)
        || Windows.IsVisible(UI_UID.CompletePopup)
        || Windows.IsVisible(UI_UID.DungeonClearFX)
        || Windows.GetWindow<CUIWorldBossHUD>(UI_UID.WorldBossHUD) is { IsPlaying: true };

    private void WaitForBand()
    {
        StopClosing();
        SetVisible(false);
        Windows.Run(OpenWhenBandIsFree());
    }

    private IEnumerator OpenWhenBandIsFree()
    {
        do yield return null;
        while (IsBandTaken);

        if (this.IsAlive)
            Open();
    }
}
