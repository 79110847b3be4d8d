namespace Qel;

/// <summary>An icon on a name plate that can be clicked.</summary>
public sealed class CHudButton : CHudUnit
{
    public const string c_strPath = "UI/HudButton";
    public const string PickUpIcon = "UI_Main_Icon_Pickup";
    private const float IconAlpha = 0.7f;

    public Button m_Button;
    public Image m_Image;

    /// <summary>A copy over the icon, shown only when it is given a colour.</summary>
    public Image m_SubImage;

    public override string GetResPath() => c_strPath;

    public void SetButton(string sprite, Action click)
    {
        m_Button.Clicked.Set(click);
        SetSprite(sprite);
    }

    public void SetSprite(string name) => SetSprite(CSpriteAtlas.GetIconSprite(name));

    public void SetSprite(Sprite? sprite)
    {
        ACTIVE = sprite is not null;
        m_Image.Sprite = sprite;
        m_Image.Alpha = IconAlpha;
        m_SubImage.Sprite = sprite;
        m_SubImage.Enabled = false;
    }

    public void SetColor(Color color)
    {
        if (m_SubImage.Sprite is null)
            return;

        m_SubImage.Enabled = true;
        m_SubImage.Color = color;
    }

    public override void RestoreResource()
    {
        m_Button.Clicked.Clear();
        base.RestoreResource();
    }
}
