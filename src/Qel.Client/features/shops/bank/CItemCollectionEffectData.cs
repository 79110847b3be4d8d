namespace Qel;

/// <summary>One line of text in a recycling list.</summary>
public sealed class CItemCollectionEffectData(string text) : CBaseScrollItem
{
    public string Text { get; } = text;
}
