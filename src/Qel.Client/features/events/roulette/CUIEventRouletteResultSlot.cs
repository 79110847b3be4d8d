/*
 * Shows a won item's icon and name and later plays its reveal effect. SetData comes first: it
 * hides both effects, builds the item slot if needed and stores the grade. PlayEffect then uses
 * that grade to choose between the normal and special effect, resets the colours and restarts the
 * matching tweens.
 */
namespace Qel;

/// <summary>One item won by a spin, in the result list of either wheel; an epic or better item gets the grander reveal.</summary>
public sealed class CUIEventRouletteResultSlot : Component
{
    private const string ItemSlotPath = "UI/ItemSlot";

    private static readonly Color NormalFade = Byte(0, 230, 255, 150);
    private static readonly Color SpecialScaleFade = Byte(255, 196, 0, 150);
    private static readonly Color SpecialLeftFade = Byte(255, 224, 119, 255);
    private static readonly Color SpecialRightFade = Byte(255, 223, 114, 255);
    private static readonly Color SpecialFade = Byte(255, 197, 0, 255);

    public Transform m_trans_Item;
    public Label m_Text_Name;
    public SceneObject m_Effect_Normal;
    public SceneObject m_Effect_Special;
    public TweenPlayer m_Tween_Normal_Scale;
    public TweenPlayer m_Tween_Normal_Fade;
    public TweenPlayer m_Tween_Special_Scale;
    public TweenPlayer m_Tween_Special_Scale_Fade;
    public TweenPlayer m_Tween_Special_Move_Left;
    public TweenPlayer m_Tween_Special_Move_Left_Fade;
    public TweenPlayer m_Tween_Special_Move_Right;
    public TweenPlayer m_Tween_Special_Move_Right_Fade;
    public TweenPlayer m_Tween_Special_Fade;
    public Image m_Image_Normal_Fade;
    public Image m_Image_Special_Scale_Fade;
    public Image m_Image_Special_Move_Left_Fade;
    public Image m_Image_Special_Move_Right_Fade;
    public Image m_Image_Special_Fade;
    public SceneObject? m_pfItemSlot;
    /// <summary>
    /// Made on the first SetData that has a prefab and used again by later calls, so one result
    /// slot does not gather several icons.
    /// </summary>
    private CUIItemSlot? m_ItemSlot;
    private EItemGrade m_EItemGrade;

    protected override void OnCreate() => ResetData();

    /// <summary>
    /// Can be called repeatedly: the prefab is loaded only while the field is null, and both
    /// effects end up hidden.
    /// </summary>
    public void ResetData()
    {
        m_pfItemSlot ??= CAssetManager.GetAsset<SceneObject>(ItemSlotPath, true);
        m_Effect_Normal.SetActive(false);
        m_Effect_Special.SetActive(false);
    }

    public void SetData(uint _itemIndex, int _itemCount)
    {
        ResetData();
        if (m_ItemSlot is null && m_pfItemSlot is not null)
            m_ItemSlot = CUIUtile.AddChild(m_trans_Item, m_pfItemSlot).Get<CUIItemSlot>();
        // Without a prefab there is no slot to fill, so the name and grade are left alone too.
        if (m_ItemSlot is null)
            return;

        m_ItemSlot.SetActive(true);
        m_ItemSlot.SetIcon(_itemIndex, EEquipType.ET_None, _itemCount);
        if (CGameTable.s_ItemData.Find(_itemIndex) is not { } item)
            return;

        m_Text_Name.Text = item.Name;
        m_EItemGrade = item.Grade;
    }

    public void PlayEffect()
    {
        // Compares by enum order, so EItemGrade must keep the grades above epic at higher values.
        bool special = m_EItemGrade >= EItemGrade.IG_EPIC;
        m_Effect_Normal.SetActive(!special);
        m_Effect_Special.SetActive(special);
        if (!special)
        {
            m_Image_Normal_Fade.Color = NormalFade;
            Restart(m_Tween_Normal_Scale, m_Tween_Normal_Fade);
            return;
        }

        // The colours are set before the tweens restart, so a replay does not begin from whatever
        // colour the last run left.
        m_Image_Special_Scale_Fade.Color = SpecialScaleFade;
        m_Image_Special_Move_Left_Fade.Color = SpecialLeftFade;
        m_Image_Special_Move_Right_Fade.Color = SpecialRightFade;
        m_Image_Special_Fade.Color = SpecialFade;
        Restart(
            m_Tween_Special_Scale,
            m_Tween_Special_Scale_Fade,
            m_Tween_Special_Move_Left,
            m_Tween_Special_Move_Left_Fade,
            m_Tween_Special_Move_Right,
            m_Tween_Special_Move_Right_Fade,
            m_Tween_Special_Fade
        );
    }

    private static void Restart(params TweenPlayer[] tweens)
    {
        foreach (var tween in tweens)
        {
            // Stopped first, so a tween still running from an earlier reveal begins again together
            // with the others.
            tween.Stop();
            tween.Restart();
        }
    }

    /// <summary>
    /// Turns 0 to 255 channels into 0 to 1. The float divisor matters: 150 / 255f is about 0.59,
    /// while whole-number division would give 0.
    /// </summary>
    private static Color Byte(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
