namespace Qel;

/// <summary>
/// The keeper who stands in a shop, bank or warehouse window, over the store's background: an animated portrait when
/// the NPC has one, else its picture.
/// </summary>
public static class KeeperPortrait
{
    /// <summary>The store's background picture; hidden when the store names none.</summary>
    public static void ShowBackground(Image background, string? name)
    {
        background.Sprite = string.IsNullOrEmpty(name)
            ? null
            : CAssetManager.GetAsset<Sprite>($"UITexture/NpcBGImage/{name}");
        background.SetActive(background.Sprite is not null);
    }

    /// <summary>Shows the keeper, and returns the animated portrait made, which replaces the one before.</summary>
    public static SceneObject? Show(
        Image picture,
        SceneObject holder,
        SceneObject? before,
        string imagePath,
        string animatedPath
    )
    {
        if (!string.IsNullOrEmpty(animatedPath))
        {
            picture.SetActive(false);
            holder.SetActive(true);
            before.IfAlive?.Destroy();
            return CUIUtile.AddChild(holder, $"UITexture/NPCSpine/{animatedPath}");
        }

        holder.SetActive(false);
        bool hasPicture = !string.IsNullOrEmpty(imagePath);
        picture.SetActive(hasPicture);
        if (hasPicture)
        {
            picture.Sprite = CSpriteAtlas.GetNpcSprite(imagePath);
            picture.UseSpriteSize();
        }
        return before;
    }
}
