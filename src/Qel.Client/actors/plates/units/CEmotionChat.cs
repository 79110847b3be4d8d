using System.Collections;

namespace Qel;

/// <summary>An emoticon over a name.</summary>
public sealed class CEmotionChat : CHudUnit
{
    public const string c_strPath = "UI/ChatEmotion";
    public const float c_EmoticonPlaySecond = 3f;
    public const float EMOTICON_ANIMATION_PLAYTIME = c_EmoticonPlaySecond;
    private const string PictureFolder = "UITexture/Emoticon/";
    private const float PictureSize = 128;

    /// <summary>The picture's own size, at the foot of its box.</summary>
    private const float ShownSize = 88;

    /// <summary>How far a picture that slides keeps from the panel or the screen's edge.</summary>
    private const float EdgeGap = 8;

    private float m_fSlide;

    [Transient]
    private UiGroup? m_ShownGroup;

    public Image m_Image;
    public TweenPlayer m_animatorEmoticon;

    /// <summary>Whether it shows now: it hides while no room clear of the HUD is near.</summary>
    public bool IsShown => Shown.Alpha > 0;

    /// <summary>Whether the picture is drawn at the window pixel.</summary>
    public bool IsDrawnAt(Vector2 screenPoint) =>
        Node.IsActiveInScene && IsShown && m_Image.Rect.ScreenRect.Contains(screenPoint);

    private UiGroup Shown => m_ShownGroup ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());

    public override string GetResPath() => c_strPath;

    /// <summary>A second emoticon takes the place of the first, and goes when that one would have.</summary>
    public void SetEmoticon(int nEmoticonDataID)
    {
        string key = CGameTable.Emoticon.GetValue(nEmoticonDataID).m_strAnimationKey;
        Log.Info($"Emoticon AnimationPlayName:{key}");
        if (key == "" || CAssetManager.GetAsset<Sprite>(PictureFolder + key) is not { } picture)
        {
            Off();
            return;
        }

        ACTIVE = true;
        InitTransformInfo();
        m_Image.Sprite = picture;
        m_animatorEmoticon.RestartAll();
        Run(EndInTime());
    }

    /// <summary>
    /// A HUD panel that hides the names under it would hide the picture too, so the picture slides along to where no
    /// panel lies over it, or in from the screen's edge; no farther than half its width, so that it still stands over
    /// its speaker. Where no such place is free it hides until one is, as a picture cut by a panel would read as part
    /// of the panel. Its time runs on meanwhile.
    /// </summary>
    public void KeepClearOf(List<Rect> covers)
    {
        float scale = Node.Rect.RootCanvas?.Scale ?? 1;
        Rect box = Node.Rect.ScreenRect;
        float size = ShownSize * scale;
        var home = new Rect(box.Center.X - (size / 2) - (m_fSlide * scale), box.Y, size, size);
        float slide = BubbleSlide.Place(home.Expanded(EdgeGap * scale), covers, size / 2, Display.Size.X);
        Shown.Alpha = BubbleSlide.IsCovered(home with { X = home.X + slide }, covers) ? 0 : 1;
        if (slide / scale == m_fSlide)
            return;

        m_fSlide = slide / scale;
        SetWidthOffset(m_fSlide);
    }

    public override void RestoreResource()
    {
        m_fSlide = 0;
        Shown.Alpha = 1;
        base.RestoreResource();
    }

    public void InitTransformInfo()
    {
        Node.Rect.Size = new Vector2(PictureSize);
        m_Image.Color = Color.White;
        m_Image.Transform.LocalScale = Vector3.One;
        m_Image.Transform.LocalRotation = Quaternion.Identity;
    }

    public void Off()
    {
        Leave();
        InitTransformInfo();
    }

    private IEnumerator EndInTime()
    {
        yield return Wait.Seconds(EMOTICON_ANIMATION_PLAYTIME);
        Off();
    }
}
