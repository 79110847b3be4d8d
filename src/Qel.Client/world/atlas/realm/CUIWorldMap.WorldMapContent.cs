/*
 * Holds one world's picture and the nodes that lie on it, which the window's code uses to scroll,
 * zoom and mark the player. UIInitial calls Prepare on each world, which adds the icons and leaves
 * the world hidden. ChangeMap then activates the chosen world and calls ShowPictures.
 */
namespace Qel;

public sealed partial class CUIWorldMap
{
    /// <summary>One world: its picture, and what lies on it.</summary>
    public sealed class WorldMapContent
    {
        public EWorldMapKind eWorldMapKind;
        public Image worldMapImage;
        public string worldMapPath = "";
        public Image? worldMapBgImage;
        public string worldMapBgPath = "";
        public SceneObject worldMapScrollContent;
        public CUIWorldMapWarpIconParent? buttonParent;
        public UiRect? playerPosition;
        public CUIWorldMapChangingIcon? changingButtonIcon;

        public void Prepare()
        {
            string icons =
                eWorldMapKind == EWorldMapKind.Rift
                    ? "UI/Map_CrossWorldMapWarpIconParent"
                    : "UI/Map_WorldMapWarpIconParent";
            buttonParent = CUIUtile.AddChild<CUIWorldMapWarpIconParent>(worldMapScrollContent, icons);
            playerPosition = CUIUtile.AddChild(buttonParent?.Node, "UI/Map_Cursor")?.Rect;
            // Switched-off nodes are searched too, so an inactive icon is still found.
            changingButtonIcon = worldMapScrollContent.FindBelow<CUIWorldMapChangingIcon>(includeInactive: true);
            worldMapScrollContent.SetActive(false);
        }

        /// <summary>The pictures are loaded only when the world is first shown: the Rift is seldom visited.</summary>
        public void ShowPictures()
        {
            // A picture that could not be found leaves the sprite null, so the next showing asks
            // for it again.
            worldMapImage.Sprite ??= WorldMapPictures.Get(worldMapPath);
            if (worldMapBgImage is not null)
                worldMapBgImage.Sprite ??= WorldMapPictures.Get(worldMapBgPath);
        }
    }
}
