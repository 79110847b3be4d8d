/*
 * Opens the other world's picture in the map window, but only after a detour: a click publishes a
 * ChangeWorldMap message, and the world opens when its receiver calls back OnClickIcon.
 */
namespace Qel;

/// <summary>The button on a world's picture that leads to the other world.</summary>
public sealed class CUIWorldMapChangingIcon : Component
{
    public EWorldMapKind eWorldMapKind;
    public Label? iconText;
    public string iconName = "";
    public Image? iconImage;
    public string iconPath = "";

    public void OnClickIcon()
    {
        // The callback may come late, so it does nothing if the window has closed or shows another
        // view by then.
        if (CUIMap.Current is { SelectView: CUIWorldMap } window)
            window.OpenWorld(eWorldMapKind);
    }

    protected override void OnCreate()
    {
        if (iconPath != "")
            iconImage?.Sprite = CSpriteAtlas.GetWorldMapSprite(iconPath);
        if (iconName != "")
            iconText?.Text = CGameTable.LocalName.GetValue(iconName);
        Node.Require<Button>().Clicked.Add(AskForChange);
    }

    private void AskForChange() =>
        MessageBus.Publish(
            new BusMessage.ChangeWorldMap
            {
                targetObject = Transform,
                mapKind = eWorldMapKind,
                callback = OnClickIcon,
            }
        );
}
