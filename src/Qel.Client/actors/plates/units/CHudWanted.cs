namespace Qel;

/// <summary>The icon of a player with a bounty.</summary>
public sealed class CHudWanted : CHudUnit
{
    public const string c_strPath = "UI/HudWanted";

    public Image m_ImgWantedIcon;

    public enum E_GradeWanted
    {
        e_None,
        e_Noraml,
        e_Middle,
        e_High,
    }

    public override string GetResPath() => c_strPath;

    /// <summary>Shows the grade. The icon row does the placing.</summary>
    public void SetPosition(float fHalfWidth, E_GradeWanted grade)
    {
        var shown = grade is E_GradeWanted.e_Noraml or E_GradeWanted.e_Middle ? grade : E_GradeWanted.e_High;
        m_ImgWantedIcon.Sprite = CSpriteAtlas.GetIconSprite($"UI_HUD_Icon_Wanted0{(int)shown}");
    }
}
