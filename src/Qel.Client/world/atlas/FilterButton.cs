namespace Qel;

/// <summary>The look of a filter: a button whose first child is an icon with an ON and an OFF sprite, and second a label.</summary>
internal static class FilterButton
{
    public static void Draw(SceneObject button, bool isOn, Color textColor)
    {
        var icon = button.Children[0];
        icon.Require<Image>().Sprite = CSpriteAtlas.GetWorldMapSprite(icon.Name + (isOn ? "ON" : "OFF"));
        button.Children[1].Require<Label>().Color = textColor;
    }
}
