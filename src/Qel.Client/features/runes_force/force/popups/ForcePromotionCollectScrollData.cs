namespace Qel;

/// <summary>One line of the material card's stats.</summary>
public sealed class ForcePromotionCollectScrollData(string contentText, Color color) : CBaseScrollItem
{
    public string ContentText { get; } = contentText;
    public Color Color { get; } = color;
}
