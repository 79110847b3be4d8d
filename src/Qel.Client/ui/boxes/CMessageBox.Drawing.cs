/*
 * Fills the message box's widgets from one MessageValue. Draw runs the steps: frame and title,
 * buttons, message text, the cost or reward block, and last the count-down. The same widgets serve
 * each request, so every step sets visibility both ways and does not rely on what the previous
 * request left. Size, icon and title fall back to m_stDefaultDataBackup when the request leaves
 * them out.
 */
using static Qel.CLocalization.SYS_KEY_TYPE;

namespace Qel;

// Filling the box from a request.
public sealed partial class CMessageBox
{
    private static readonly ControlColors cbDefaultNo = ButtonColors(Rgb(226, 84, 101), Rgb(253, 147, 174));
    private static readonly ControlColors cbChange = ButtonColors(Rgb(96, 214, 92), Rgb(211, 255, 148));

    /// <summary>As tall as the close button, less the panel's gap, so that the message starts right under it.</summary>
    private const float UntitledHeadingHeight = 16;

    private Button m_OkButton;
    private Button m_CloseButton;
    private Button m_YesButton;
    private Button m_NoButton;

    /// <summary>
    /// The line on the No button that shows its colour set. An ordinary Cancel keeps the theme's plain look, so only
    /// the changed set shows it: a second button that leads elsewhere instead of backing out.
    /// </summary>
    private Image m_NoAccent;
    private Label m_TitleText;
    private UiRect m_Heading;
    private SceneObject m_TitleRule;
    private Label m_MesText;
    private StPropertyWidget m_Cost = new();
    private StPropertyWidget m_Reward = new();
    private UITimeText m_Time;
    private UiRect m_RectWindow;
    private Image m_Icon;

    /// <summary>
    /// These offsets and the anchors below belong to two places, not to two buttons: DrawButtons
    /// swaps the buttons between them on request.
    /// </summary>
    private Vector2 vYesButtonPos = new(-161.8f, 56.8f);
    private Vector2 vNoButtonPos = new(162.2f, 56.8f);
    private Vector2 vYesAnchorValue = new(1, 0);
    private Vector2 vNoAnchorValue = new(0, 0);
    private StDefaultBoxData m_stDefaultDataBackup;

    private static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    private static ControlColors ButtonColors(Color normal, Color pressed) =>
        new()
        {
            Normal = normal,
            Hovered = normal,
            Pressed = pressed,
            Disabled = Rgb(100, 100, 100),
        };

    private static void Place(Button button, Vector2 anchor, Vector2 offset)
    {
        button.Rect.AnchorMin = button.Rect.AnchorMax = anchor;
        button.Rect.Offset = offset;
    }

    /// <summary>
    /// One number names either a currency or an item. Currencies are tested first, so a number that
    /// is both counts as a currency; one that is neither has no icon.
    /// </summary>
    private static Sprite? IconOf(uint what)
    {
        if (IsCurrency(what))
            return Propert.ItemIcon((EPropertType)what);

        return CGameTable.s_ItemData.IsKey(what)
            ? CSpriteAtlas.GetItemSprite(CGameTable.s_ItemData.GetValue(what)!.m_Icon_Img)
            : null;
    }

    private void Draw(MessageValue box)
    {
        DrawFrame(box);
        DrawButtons(box);
        // All three labels get the message, since DrawAmount then shows just one of them: plain,
        // cost or reward.
        m_MesText.Text = m_Cost.m_CostMesTex.Text = m_Reward.m_CostMesTex.Text = box.m_strMes;
        DrawAmount(box);

        m_Time.SetActive(box.m_fTime > 0);
        // A request without a time stops the timer, so that a count-down from an earlier request
        // does not go on.
        if (box.m_fTime > 0)
            m_Time.StartTime(box.m_fTime, false, EndTime);
        else
            m_Time.StopTime();
    }

    private void DrawFrame(MessageValue box)
    {
        // The height is only a minimum, so that a long message is never cut.
        var size = box.m_v2SizeDelta == Vector2.Zero ? m_stDefaultDataBackup.v2SizeDelta : box.m_v2SizeDelta;
        // The default width is a lower limit: if it were 600, a request for 400 would still give
        // 600 and one for 800 would give 800. The height is taken from the request even when it is
        // smaller.
        m_RectWindow.FixedWidth = Math.Max(size.X, m_stDefaultDataBackup.v2SizeDelta.X);
        m_RectWindow.MinHeight = size.Y;

        var icon = string.IsNullOrEmpty(box.m_strIconName) ? m_stDefaultDataBackup.strIconName : box.m_strIconName;
        m_Icon.Sprite = CUIResources.GetHudSprite(icon);
        m_Icon.SetActive(m_Icon.Sprite is not null);
        // Only null brings in the default title. An empty string is kept, and asks for a box
        // without a heading.
        DrawTitle(box.m_strTitle ?? m_stDefaultDataBackup.strTitle);
    }

    /// <summary>A box asked for with an empty title keeps only the room of its close button above the message.</summary>
    private void DrawTitle(string title)
    {
        bool hasTitle = title != "";
        m_TitleText.Text = title;
        m_TitleText.SetActive(hasTitle);
        m_TitleRule.SetActive(hasTitle);
        m_Heading.FixedHeight = hasTitle ? m_stDefaultDataBackup.fHeadingHeight : UntitledHeadingHeight;
    }

    private void DrawButtons(MessageValue box)
    {
        var type = box.m_eButtonType;
        var hasPair = type is EButtonType.OkCancel or EButtonType.YesNo;
        // The OK button serves every type that has a single button, including Close and Yes, and
        // only its caption differs. The pair has its own two buttons.
        m_OkButton.SetActive(!hasPair && type != EButtonType.None);
        // Set on every draw, because TIME_OK shows the button but leaves it unclickable, and the
        // next request must get it back.
        m_OkButton.Interactable = type != EButtonType.TIME_OK;
        m_YesButton.SetActive(hasPair);
        m_NoButton.SetActive(hasPair);

        var positive = type switch
        {
            EButtonType.Close => CloseButton,
            EButtonType.Yes or EButtonType.YesNo => YesButton,
            _ => OkButton,
        };
        (hasPair ? m_YesButton : m_OkButton).SetCaption(box.m_strOkButtonName, positive);
        if (!hasPair)
            return;

        m_NoButton.SetCaption(box.m_strCancelButtonName, type == EButtonType.YesNo ? NoButton : CancelButton);
        m_NoButton.Colors = box.isButtonDefaultColor ? cbDefaultNo : cbChange;
        // Follows the assignment of Colors, from which it takes the shade.
        m_NoAccent.Color = m_NoButton.Colors.Normal;
        m_NoAccent.SetActive(!box.isButtonDefaultColor);
        // Both buttons are placed each time, so a swap made for one request is undone by the next
        // that does not ask for it.
        Place(box.isPositionChange ? m_NoButton : m_YesButton, vYesAnchorValue, vYesButtonPos);
        Place(box.isPositionChange ? m_YesButton : m_NoButton, vNoAnchorValue, vNoButtonPos);
    }

    private void DrawAmount(MessageValue box)
    {
        // Zero means that there is no amount to show, and the message then stands alone.
        var hasAmount = box.m_PropertType_or_ItemIndex != 0;
        m_MesText.SetActive(!hasAmount);
        m_Cost.m_goParent.SetActive(hasAmount && !box.m_bIsReward);
        m_Reward.m_goParent.SetActive(hasAmount && box.m_bIsReward);
        if (!hasAmount)
            return;

        var block = box.m_bIsReward ? m_Reward : m_Cost;
        block.m_CostIcon.Sprite = IconOf(box.m_PropertType_or_ItemIndex);
        block.m_CostIcon.SetActive(block.m_CostIcon.Sprite is not null);

        // Only a cost can be free; a reward of 0 is written as a number.
        var isFree = !box.m_bIsReward && box.m_lCostCount == 0;
        block.m_CostCount.Text = isFree
            ? CLocalization.GetValue("Text_Free")
            : StringHelper.GroupSeparator(box.m_lCostCount);
        // A reward is white without asking CostCheck, which matters only for something to be paid.
        // A cost that fails the check is red.
        block.m_CostCount.Color = box.m_bIsReward || CostCheck(box) ? Color.White : Palette.PureRed;
        if (box.m_bIsReward)
            block.m_CostDesc.Text = CLocalization.GetValue("Text_MessageBox_Reward_Desc");
    }
}
