namespace Qel;

/// <summary>The icon of a player who is wanted in the occupy war.</summary>
public sealed class CHudWantedOccupy : CHudUnit
{
    public const string c_strPath = "UI/HudWantedOccupy";

    public Image m_ImgWantedIcon;

    public override string GetResPath() => c_strPath;

    public void SetWantedOccupyIcon() =>
        m_ImgWantedIcon.Sprite = CSpriteAtlas.GetIconSprite("UI_HUD_Icon_Wanted_Occupy");
}
