namespace Qel;

/// <summary>The warning beside the name of a player on the alert list.</summary>
public sealed class CHudAlertFriend : CHudUnit
{
    public const string c_strPath = "UI/HudAlertFriend";
    public const string Icon = "UI_HUD_Icon_PlayerWarning";

    /// <summary>The share of its size by which the icon is moved out from the name's corner.</summary>
    public const float Overhang = 0.3f;

    public Image m_imgAlertFriend;

    public override string GetResPath() => c_strPath;

    public void SetPosition(float fHalfWidth)
    {
        Log.Info($"AlertDebug _fHalfWidth:{fHalfWidth}");
        var icon = m_imgAlertFriend.Rect;
        icon.Offset = icon.Offset with { X = fHalfWidth + Overhang * icon.Width };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_imgAlertFriend.Sprite = CSpriteAtlas.GetIconSprite(Icon);
        m_imgAlertFriend.Rect.Offset -= new Vector2(0, Overhang * m_imgAlertFriend.Rect.Height);
    }
}
