namespace Qel;

/// <summary>An icon on a name plate. It is hidden while it has no sprite.</summary>
public sealed class CHudMark : CHudUnit
{
    public const string c_strPath = "UI/HudMark";

    public Image m_Image;

    public override string GetResPath() => c_strPath;

    public void SetSprite(string name)
    {
        if (GetSpriteName() != name)
            SetSprite(CSpriteAtlas.GetIconSprite(name));
    }

    public void SetSprite(Sprite? sprite)
    {
        m_Image.Sprite = sprite;
        ACTIVE = sprite is not null;
    }

    public void SetColor(Color color) => m_Image.Color = color;

    public Color GetColor() => m_Image.Color;

    public string GetSpriteName() => m_Image.Sprite?.Name.Replace(CResManager.c_strTagClone, "") ?? "";
}
