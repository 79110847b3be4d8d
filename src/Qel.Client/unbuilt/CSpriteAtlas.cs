namespace Qel;
public partial class CSpriteAtlas : MonoObjectSingleton<CSpriteAtlas>;
partial class CSpriteAtlas { public static Sprite? GetItemSprite(string name) => null; }
partial class CSpriteAtlas { public static Sprite? GetIconSprite(string name) => null; }
