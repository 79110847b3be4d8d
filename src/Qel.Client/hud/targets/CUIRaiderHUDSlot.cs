/*
 * Shows one target of the nearby-target list as a row with a name, an icon, and attack and select
 * marks. Both SetData overloads go through Show, which activates the row, stores the uid and type,
 * and only then sets name and icon, because ShowName and MapShowsIcon read the stored type.
 * InitSlot instead puts a placeholder text into a fixed slot and sets the uid to 0, which OnClick
 * takes as nothing to select.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One line of the nearby-target list.</summary>
public sealed class CUIRaiderHUDSlot : CUIBase
{
    private const int LINE_ALIGNMENT_LIMIT = 10;
    private const int LINE_FONT_RESIZE = 12;
    private const float FontSize = 16;
    private const float SmallFontSize = 14;

    public ERaiderHudSlotType eSlotType = ERaiderHudSlotType.E_NONE;
    public uint m_nBatchIndex;

    private Label m_NameText;
    private Image m_Icon;
    private SceneObject m_Attack;
    private SceneObject m_Select;
    private Button m_Button;
    private SceneObject m_BG;
    private SceneObject m_TextField;
    private uint m_nUID;

    public EObjectBaseType ObjectBaseType { get; private set; }

    /// <summary>
    /// The world-boss case comes first, so there Player_Info_Check is not consulted and just
    /// players lose their icon; on other maps a value of 1 hides the icon for every type.
    /// </summary>
    private bool MapShowsIcon =>
        MapRow switch
        {
            null => true,
            { MapType: EMapType.MT_WORLDBOSS } => ObjectBaseType != EObjectBaseType.OT_ACTOR_PLAYER,
            { } map => map.Player_Info_Check != 1,
        };

    public uint GetUID() => m_nUID;

    public bool IsAttackOn() => m_Attack.IsActive;

    public bool IsSelectOn() => m_Select.IsActive;

    /// <summary>Empties a fixed slot.</summary>
    public void InitSlot(CObjectBase.ESelect eSelect)
    {
        // Any value other than ST_SELECT is treated as the attack slot, and the other mark is left
        // as it is.
        bool isSelection = eSelect == CObjectBase.ESelect.ST_SELECT;
        (isSelection ? m_Select : m_Attack).SetActive(false);
        m_nUID = 0;
        m_NameText.Color = Color.White;
        m_NameText.FontSize = FontSize;
        ShowOneLine(CLocalization.GetValue(isSelection ? "text_Empty_Search_Target" : "text_Empty_Attack_Target"));
        m_Icon.SetActive(false);
    }

    /// <summary>Fills a list slot.</summary>
    public void SetData(
        uint uid,
        EObjectBaseType type,
        string name,
        Color color,
        bool bAttack,
        bool bSelect,
        string sprite
    )
    {
        Show(uid, type, name, color, sprite);
        m_Attack.SetActive(bAttack);
        m_Select.SetActive(bSelect);
    }

    /// <summary>Fills a fixed slot.</summary>
    public void SetData(
        uint uid,
        EObjectBaseType type,
        string name,
        Color color,
        string sprite,
        CObjectBase.ESelect eSelect,
        uint batchIndex
    )
    {
        Show(uid, type, name, color, sprite);
        m_nBatchIndex = batchIndex;
        if (eSelect == CObjectBase.ESelect.ST_SELECT)
            m_Select.SetActive(true);
        else if (eSelect == CObjectBase.ESelect.ST_ATTACK_TARGET)
            m_Attack.SetActive(true);
    }

    /// <summary>
    /// Hides the base member instead of overriding it, so a call through a CUIBase reference skips
    /// the child objects and the release of the marks.
    /// </summary>
    public new void SetActive(bool isSet)
    {
        // The whole line goes too, so that the list closes the gap.
        ACTIVE = isSet;
        m_BG.SetActive(isSet);
        m_TextField.SetActive(isSet);
        m_Icon.SetActive(isSet);
        if (!isSet)
            ReleaseSlot();
    }

    public void ReleaseSlot()
    {
        m_Attack.SetActive(false);
        m_Select.SetActive(false);
    }

    protected override void OnCreate() => m_Button.Clicked.Add(OnClick);

    private void OnClick()
    {
        if (m_nUID != 0)
            Hud.Main?.UIRaiderHUD?.OnSelectSlot(m_nUID, this);
    }

    private void Show(uint uid, EObjectBaseType type, string name, Color color, string sprite)
    {
        SetActive(true);
        m_nUID = uid;
        ObjectBaseType = type;
        ShowName(name);
        m_NameText.Color = color;

        // Null, outside a war, keeps the caller's sprite; an empty string is not replaced by ??
        // and so ends up as no icon.
        sprite = WarSprites.Of(type, uid) ?? sprite;
        m_Icon.Sprite = string.IsNullOrEmpty(sprite) || !MapShowsIcon ? null : CSpriteAtlas.GetIconSprite(sprite);
        // SetActive(true) above has switched the icon on, so a row without a sprite must switch it
        // off again.
        m_Icon.SetActive(m_Icon.Sprite is not null);
    }

    private void ShowName(string name)
    {
        bool isNpc = ObjectBaseType is EObjectBaseType.OT_ACTOR_NPC_NORMAL or EObjectBaseType.OT_ACTOR_NPC_ACTION;
        bool isLong = !isNpc && name.Length > LINE_FONT_RESIZE;
        m_NameText.FontSize = isLong ? SmallFontSize : FontSize;

        // "Old Red Fox" (11 characters) splits at its last blank into "Old Red" and "Fox"; "Black
        // Iron Golem" (16) is long and splits at its first, into "Black" and "Iron Golem". With no
        // blank (-1) or a leading one (0) the name stays on one line.
        int blank = isLong ? name.IndexOf(' ') : name.LastIndexOf(' ');
        if (isNpc || name.Length <= LINE_ALIGNMENT_LIMIT || blank < 1)
        {
            ShowOneLine(name);
            return;
        }

        m_NameText.Text = $"{name[..blank]}\n{name[(blank + 1)..]}";
        m_NameText.Alignment = isLong ? TextAlignment.Left : TextAlignment.TopLeft;
        m_NameText.Overflow = TextOverflow.Allow;
    }

    /// <summary>
    /// Sets alignment and overflow each time, since the row may still hold those of an earlier
    /// two-line name.
    /// </summary>
    private void ShowOneLine(string text)
    {
        m_NameText.Text = text;
        m_NameText.Alignment = TextAlignment.Left;
        m_NameText.Overflow = TextOverflow.Ellipsis;
    }
}
