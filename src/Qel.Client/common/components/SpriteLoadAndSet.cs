namespace Qel;

/// <summary>Loads the picture of its image when created, and lets it go when destroyed.</summary>
public class SpriteLoadAndSet : Component
{
    public string SpritePath = "";

    protected override void OnCreate() => Node.Get<Image>()?.Sprite = CAssetManager.GetAsset<Sprite>(SpritePath, true);

    protected override void OnDestroy() => Node.Get<Image>()?.Sprite = null;
}
