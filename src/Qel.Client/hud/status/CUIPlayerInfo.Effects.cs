/*
 * Switches the overlays on the health bar and two warnings, low health and attack by another
 * player. CheckLowHealth sets HurryUP from the bar's values; turning a warning on draws a random
 * tint, and FollowAlpha, called for both effects in OnLateUpdate, then keeps that tint's alpha a
 * little below the glow's.
 */
using static Qel.HudContext;

namespace Qel;

// The colour of the health bar, and the glow at the screen's edges.
public sealed partial class CUIPlayerInfo
{
    private const int LowestAlarmPercent = 30;
    private const int AlarmMarginPercent = 10;
    private const float TintFainterBy = 0.1f;

    private SceneObject m_HP_None;
    private SceneObject m_HP_Poisoning;
    private SceneObject m_HP_Bleed;
    private SceneObject m_HP_Burn;
    private SceneObject m_HP_Stone;
    private SceneObject? m_HP_Pollution;
    private SceneObject? m_HP_Frostbite;
    private SceneObject m_DeadUIFX;
    private SceneObject? m_DeadPosionFX;
    private Image? m_DeadRandomImage;
    private SceneObject mPKUIFX;
    private Image? m_PKRandomImage;
    private Color m_RandomColor = Color.White;

    /// <summary>The warning of low health.</summary>
    public bool HurryUP
    {
        get => m_DeadUIFX.IsActive;
        set
        {
            // CheckLowHealth may set this again while the warning is on, so the tint is drawn only
            // as it comes on. HurryUP reads m_DeadUIFX, so this test has to precede the switch
            // below.
            if (value && !HurryUP)
                DrawTint(m_DeadRandomImage);
            m_DeadUIFX.SetActive(value);
            m_DeadRandomImage?.SetActive(value);
            m_DeadPosionFX?.SetActive(value && m_PosionOff.IsActive);
        }
    }

    /// <summary>The warning that another player is attacking.</summary>
    public bool PkFx
    {
        get => mPKUIFX.IsActive;
        set
        {
            if (value)
                DrawTint(m_PKRandomImage);
            mPKUIFX.SetActive(value);
            m_PKRandomImage?.SetActive(value);
        }
    }

    /// <summary>Colours the health bar by the gravest of the states.</summary>
    public void SetBuffKind(bool _Poisoning, bool _Bleed, bool _Burn, bool _Stone, bool _Pollution, bool _Frostbite)
    {
        (bool IsOn, SceneObject? Overlay)[] gravestFirst =
        [
            (_Stone, m_HP_Stone),
            (_Poisoning, m_HP_Poisoning),
            (_Bleed, m_HP_Bleed),
            (_Burn, m_HP_Burn),
            (_Pollution, m_HP_Pollution),
            (_Frostbite, m_HP_Frostbite),
            (true, m_HP_None),
        ];
        // The last entry is always on, so an index is always found. Poisoning together with
        // burning gives index 1, and just the poisoning overlay shows.
        int shown = Array.FindIndex(gravestFirst, state => state.IsOn);
        for (int i = 0; i < gravestFirst.Length; i++)
            gravestFirst[i].Overlay?.SetActive(i == shown);

        VisibleWindow<CUISleepMode>(UI_UID.SleepMode)
            ?.SetBuffKind(_Poisoning, _Bleed, _Burn, _Stone, _Pollution, _Frostbite);
    }

    private void CheckLowHealth()
    {
        // A setting of 50 warns at 40 percent, one of 35 at 30 rather than 25.
        int percent = Math.Max(COption.AlramHealthSettingNum - AlarmMarginPercent, LowestAlarmPercent);
        // Multiplying in long avoids integer overflow and the rounding of a division: at 40
        // percent of 1000, a health of 400 still warns.
        HurryUP = m_HPBar.Cur * 100L <= (long)m_HPBar.Max * percent;
    }

    /// <summary>A colour that differs each time keeps screen-reading macros from recognising the warning.</summary>
    private void DrawTint(Image? tint)
    {
        m_RandomColor = new Color(
            Dice.Range(0f, 1f),
            Dice.Range(0f, 1f),
            Dice.Range(0f, 1f),
            CUIManager.c_fRandomColorAlpha
        );
        tint?.Color = m_RandomColor;
    }

    private void FollowAlpha(SceneObject effect, Image? tint)
    {
        if (!effect.IsActive || tint is null || effect.Get<Image>() is not { } glow)
            return;

        // A glow at 0.05 gives 0, not a negative alpha.
        m_RandomColor = m_RandomColor.WithAlpha(Math.Max(glow.Alpha - TintFainterBy, 0));
        tint.Color = m_RandomColor;
    }
}
