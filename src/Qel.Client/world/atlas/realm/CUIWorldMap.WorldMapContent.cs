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
            worldMapImage.Sprite = CAssetManager.GetAsset<Sprite>(worldMapPath);
            worldMapBgImage?.Sprite = CAssetManager.GetAsset<Sprite>(worldMapBgPath);
            playerPosition = CUIUtile.AddChild(buttonParent?.Node, "UI/Map_Cursor")?.Rect;
            changingButtonIcon = worldMapScrollContent.FindBelow<CUIWorldMapChangingIcon>(includeInactive: true);
            worldMapScrollContent.SetActive(false);
        }
    }
}
