/*
 * Shows the shop keeper's figure, name and line of talk until the player skips it. SetTalk with an
 * NPC's data looks up the text and passes it to the longer SetTalk, which fills the views and
 * opens the window. UIInitial must have run first, since it records the text's layout that SetTalk
 * puts back. Open hides the HUD's player info, and Close, reached by the button or a key, shows it
 * again.
 */
namespace Qel;

/// <summary>The colosseum's shop keeper, who comes forward when the server opens the clear shop.</summary>
public sealed class CUIRankingDungeonShopDialogue : CUIWindow
{
    public Label m_NpcNameText;
    public Label m_TalkText;
    public Label m_TimeText;
    public Image m_NpcImage;
    public Image m_NpcImage_R;
    public SceneObject m_SpineNpc;
    public SceneObject? m_SpineGraphic;
    public UiRect m_RectText;
    public Vector2 m_vTextOr;
    public Vector2 m_BaseTextRect;
    public Vector2 m_vAnchorCenter = new(0.5f, 0.5f);
    public Vector2 m_vAnchorLeft = new(0, 0.5f);
    public Vector2 m_vAnchorRight = new(1, 0.5f);
    public UIButton m_SkipButton;

    /// <summary>Enter and Space close the one-page talk as Skip does, as they end a quest talk.</summary>
    private readonly EnterKeyPress m_EnterKey = new();
    private readonly EnterKeyPress m_SpaceKey = new(Key.Space);

    public override void UIInitial()
    {
        // A second run would add the Skip handler twice and could record a layout that is no
        // longer the first one.
        if (IsInitial)
            return;

        UID = UI_UID.ClearShopDialogue;
        UseEscape = true;
        base.UIInitial();
        m_NpcImage_R.SetActive(false);
        m_vTextOr = m_RectText.Offset;
        m_BaseTextRect = m_RectText.Size;
        m_SkipButton.Clicked.Add(OnSkipButton);
    }

    public void SetTalk(CGameTable.SNpcData _NpcData)
    {
        // An NPC missing from the table is logged, and the window stays closed.
        if (!CGameTable.NpcData.IsKey(_NpcData.Index))
        {
            Log.Info($"SetTalk Not Npc Index : {_NpcData.Index}");
            return;
        }

        m_SkipButton.SetActive(true);
        SetTalk(_NpcData.Name, "", _NpcData.Res_Spine_Patch, CLocalization.GetValue("Text_ClearShopApear"), 0);
    }

    /// <remarks>The picture and the closing time are not used.</remarks>
    public void SetTalk(string _NpcName, string _NpcImg, string _NpcSpine, string aTalk, float _fCloseTime)
    {
        m_NpcNameText.Text = _NpcName;
        if (!string.IsNullOrEmpty(_NpcSpine))
        {
            // Returns the text to its recorded size and offset, anchored at the centre.
            m_RectText.AnchorMin = m_RectText.AnchorMax = m_vAnchorCenter;
            m_RectText.Size = m_BaseTextRect;
            m_RectText.Offset = m_vTextOr;
            m_SpineNpc.SetActive(true);
            m_NpcImage.SetActive(false);
            // The old figure goes first, so that two talks without a Close between them don't
            // leave two figures on the stage.
            m_SpineGraphic.IfAlive?.DestroyNow();
            m_SpineGraphic = CUIUtile.AddChild(m_SpineNpc, $"UITexture/NPCSpine/{_NpcSpine}");
        }
        else
        {
            // Without a spine name the talk still opens, with its text but no new figure.
            Log.Info($"Can not find Spine Data = {_NpcSpine}");
        }

        m_TalkText.Text = aTalk;
        m_TimeText.SetActive(false);
        Open();
    }

    public override void Open()
    {
        base.Open();
        // Must be paired with Close, which alone brings the player info back.
        CUIManager.s_Instance.UIPlayerInfo.IfAlive?.SetActive(false);
    }

    public override void Close()
    {
        CUIManager.s_Instance.UIPlayerInfo.IfAlive?.SetActive(true);
        m_TalkText.Text = "";
        // Clearing the field as well lets the next talk start without a figure.
        m_SpineGraphic.IfAlive?.DestroyNow();
        m_SpineGraphic = null;
        base.Close();
    }

    public void OnSkipButton() => Close();

    protected override void OnUpdate()
    {
        // Both keys are polled on every update, and are told whether the window is shown.
        bool isShown = IsVisible();
        m_EnterKey.TapOnRelease(isShown, m_SkipButton);
        m_SpaceKey.TapOnRelease(isShown, m_SkipButton);
    }

    protected override void OnDestroy()
    {
        // The images may already be gone when the window is destroyed, hence the check on each.
        m_NpcImage.IfAlive?.Sprite = null;
        m_NpcImage_R.IfAlive?.Sprite = null;
        base.OnDestroy();
    }
}
